using System.Collections;
using System.Globalization;
using Pellix.Framework.CoroutineExtensions;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The level editor: holds the level being edited, routes every tap on a board cell to the picked tool,
/// stores the typed moves and lotus value, re-lays the board from the level on Load and shows short messages
/// to the author that fade out.</summary>
/// <remarks>The hint and minimum-moves operations and saving to files are in the other parts of this class.</remarks>
public sealed partial class LevelEditorManager : Component
{
    // The edited level has the shape of the board it is laid out on.
    public const int LevelRows = Map.DefaultSizeY;
    public const int LevelColumns = Map.DefaultSizeX;

    private const string ClickedFormat = "Clicked on x: {0}, y: {1}";
    private const string LotusValueSetFormat = "Set value in set value action: {0}";
    private const string MovesSetFormat = "Moves {0} has been set";
    private const string InvalidMovesFormat = "No valid moves {0} to be set";
    private const string AdditionalMovesSetFormat = "Additional moves {0} has been set";
    private const string InvalidAdditionalMovesFormat = "No valid additional moves {0} to be set";
    private const string BudgetTooLargeFormat = ": moves and additional moves add up to at most {1}";
    private const string NoToolTooltip = "Pick a tool, then tap cells of the board";

    internal Map m_Map = null!;
    internal SetLotusAction m_SetLotusAction = null!;
    internal UIInputField m_LotusField = null!;
    internal UIInputField m_MovesField = null!;
    internal UIButton m_MovesSet = null!;
    internal UIButton m_MinMovesSet = null!;
    internal UIInputField m_AdditionalMovesField = null!;
    internal UIButton m_AdditionalMovesSet = null!;
    internal UIText m_Tooltip = null!;
    internal UIText m_Message = null!;
    internal float m_ShowMessageDuration = 1f;
    internal CellActionButton[] m_ActionButtons = [];
    internal UIButton m_SetHint = null!;
    internal UIButton m_Load = null!;
    internal UIButton m_Save = null!;

    private ClickCellAction? m_CurrentClickAction;
    private LevelData m_LevelData = new();
    private ExtendedCoroutine? m_ShowingMessage;
    private readonly List<CellType> m_HintCellTypes = new();

    /// <summary>The level being edited (the same object the tools change, not a copy).</summary>
    public LevelData LevelData => m_LevelData;

    /// <summary>The picked tool, or none.</summary>
    public ClickCellAction? CurrentClickAction => m_CurrentClickAction;

    /// <summary>The kinds of the hint cells in path order, as recorded with the hint.</summary>
    public IReadOnlyList<CellType> HintCellTypes => m_HintCellTypes;

    protected override void OnCreate()
    {
        m_Map.OnClickedGrid += OnClickCell;
        m_LevelData = new LevelData();
        m_LevelData.ResetMapSize(LevelRows, LevelColumns);
        MarkSaved();
        foreach (var actionButton in m_ActionButtons)
        {
            var cellAction = actionButton.CellAction;
            var button = actionButton.Button;
            if (button.IsAlive()) button.OnClick.AddListener(() => OnClickActionButton(cellAction));
            actionButton.OnHover += OnHoverActionButton;
            actionButton.OnHoverEnd += OnHoverEndActionButton;
            actionButton.UpdateUI();
        }
        m_LotusField.OnValueChanged.AddListener(SetLotusValue);
        m_MovesSet.OnClick.AddListener(SetMoves);
        m_MinMovesSet.OnClick.AddListener(SetMinMoves);
        m_AdditionalMovesSet.OnClick.AddListener(SetAdditionalMoves);
        m_SetHint.OnClick.AddListener(SetHint);
        m_Save.OnClick.AddListener(SaveLevel);
        m_Load.OnClick.AddListener(LoadLevel);
        // Enter in a moves field sets it, as its button would.
        m_MovesField.OnSubmit.AddListener(_ => SetMoves());
        m_AdditionalMovesField.OnSubmit.AddListener(_ => SetAdditionalMoves());
        WireFileControls();
        ShowTooltipOf(null);
    }

    protected override void OnDestroy()
    {
        if (m_Map.IsAlive()) m_Map.OnClickedGrid -= OnClickCell;
    }

    /// <summary>Applies the picked tool to the tapped cell and reports its answer; the plain position goes to the
    /// log when no tool is picked or the tool logged nothing.</summary>
    public void OnClickCell(GameplayElement? element, int xIndex, int yIndex)
    {
        if (m_CurrentClickAction.IsAlive())
        {
            var status = m_CurrentClickAction.DoOnClickCell(element, xIndex, yIndex, m_LevelData, m_Map);
            var logged = status.m_DebugAllowed && !string.IsNullOrEmpty(status.m_DebugMessage);
            if (logged) Log.Info(status.m_DebugMessage);
            if (status.m_UIShowAllowed && !string.IsNullOrEmpty(status.m_UIMessage)) ShowUIMessage(status.m_UIMessage);
            if (logged) return;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, ClickedFormat, xIndex, yIndex));
    }

    /// <summary>Picks a tool; its tooltip is shown and logged.</summary>
    public void OnClickActionButton(ClickCellAction? cellAction)
    {
        m_CurrentClickAction = cellAction;
        foreach (var actionButton in m_ActionButtons) actionButton.SetPicked(cellAction is not null && actionButton.CellAction == cellAction);
        ShowTooltipOf(cellAction);
        if (!cellAction.IsAlive()) return;
        Report(cellAction.Tooltip);
    }

    /// <summary>While the pointer is on a tool button, the tooltip line describes that tool.</summary>
    public void OnHoverActionButton(ClickCellAction? cellAction)
    {
        ShowTooltipOf(cellAction);
    }

    private void OnHoverEndActionButton(ClickCellAction? cellAction) => ShowTooltipOf(m_CurrentClickAction);

    /// <summary>Feeds the set-lotus tool from the lotus field; text that is not a count of 0 or more is ignored.</summary>
    public void SetLotusValue(string text)
    {
        if (!TryParseCount(text, out var value) || value < 0) return;
        m_SetLotusAction.m_LotusValue = value;
        Log.Info(string.Format(CultureInfo.InvariantCulture, LotusValueSetFormat, value));
    }

    public void SetMoves() =>
        SetCount(m_MovesField, m_LevelData.m_AdditionalMovements, value => m_LevelData.m_Movements = value, MovesSetFormat, InvalidMovesFormat);

    public void SetAdditionalMoves() =>
        SetCount(m_AdditionalMovesField, m_LevelData.m_Movements, value => m_LevelData.m_AdditionalMovements = value, AdditionalMovesSetFormat, InvalidAdditionalMovesFormat);

    /// <summary>Lays the board out afresh from the edited level (now with its lotus flowers) and shows its moves. The
    /// kinds recorded with the hint stay: taken from the cells again, they would hide a hint cell whose element has
    /// been replaced since. Only a hint without recorded kinds gets them from its cells.</summary>
    public void LoadLevel()
    {
        m_Map.SetData(m_LevelData);
        m_MovesField.Text = m_LevelData.m_Movements.ToString(CultureInfo.InvariantCulture);
        m_AdditionalMovesField.Text = m_LevelData.m_AdditionalMovements.ToString(CultureInfo.InvariantCulture);
        var hint = m_LevelData.Hint;
        if (m_HintCellTypes.Count == hint.Length) return;
        m_HintCellTypes.Clear();
        for (var i = 0; i < hint.Length; i++)
        {
            var entry = hint[i];
            m_HintCellTypes.Add(m_LevelData.GetCell(entry.m_YIndex, entry.m_XIndex).m_Type);
        }
    }

    /// <summary>Shows <paramref name="message"/> at full strength in the message line; it fades out over
    /// <see cref="m_ShowMessageDuration"/> seconds, and a new message starts the fade again.</summary>
    public void ShowUIMessage(string message)
    {
        if (m_ShowingMessage is not null && m_ShowingMessage.IsRunning) m_ShowingMessage.Cancel();
        StartShowingUIMessage(message);
    }

    public void StartShowingUIMessage(string message)
    {
        m_Message.SceneObject.SetActive(true);
        m_Message.Text = message;
        m_Message.Color = m_Message.Color.WithAlpha(1f);
        m_ShowingMessage = ExtendedCoroutineUtility.StartExtendedCoroutine(this, ShowUIMessageProcess());
    }

    private IEnumerator ShowUIMessageProcess()
    {
        var t = 0f;
        while (t < m_ShowMessageDuration)
        {
            t += Time.DeltaTime;
            m_Message.Color = m_Message.Color.WithAlpha(1f - t / m_ShowMessageDuration);
            yield return null;
        }
        m_Message.SceneObject.SetActive(false);
    }

    /// <summary>A whole number with an optional sign and surrounding white space, within 32 bits; 0 when it is not one.</summary>
    private static bool TryParseCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Stores the count typed in <paramref name="field"/> when it is a whole number of zero or more that, with
    /// <paramref name="otherCount"/>, leaves a budget the level can hold.</summary>
    private void SetCount(UIInputField field, int otherCount, Action<int> store, string setFormat, string invalidFormat)
    {
        var parsed = TryParseCount(field.Text, out var value);
        var valid = parsed && value >= 0;
        var fits = LevelData.BudgetFits(Math.Max(value, 0), otherCount);
        if (valid && fits) store(value);
        var format = !valid ? invalidFormat : fits ? setFormat : invalidFormat + BudgetTooLargeFormat;
        Report(string.Format(CultureInfo.InvariantCulture, format, value, LevelData.MaxMoveBudget));
    }

    /// <summary>Shows <paramref name="message"/> in the message line and writes it to the log.</summary>
    internal void Report(string message)
    {
        ShowUIMessage(message);
        Log.Info(message);
    }

    private void ShowTooltipOf(ClickCellAction? cellAction)
    {
        if (m_Tooltip.IsAlive()) m_Tooltip.Text = cellAction.IsAlive() ? cellAction.Tooltip : NoToolTooltip;
    }
}
