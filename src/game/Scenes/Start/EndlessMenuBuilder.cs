using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The start menu's endless row under the other buttons: Endless, the grade button (each press the next
/// grade), the seed field, and a message line below them for a seed that cannot be read or the grade just chosen.
/// Returns the Endless button and the grade button.</summary>
internal static class EndlessMenuBuilder
{
    private static readonly Vector2 ButtonSize = new(150f, 64f);
    private static readonly Vector2 FieldSize = new(150f, 64f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private const float RowOffset = 296f;
    private const float Gap = 11f;
    private const float MessageOffset = 350f;

    public static (UIButton Endless, UIButton Grade) Build(Transform canvas, Action click)
    {
        var menu = canvas.SceneObject.AddComponent<EndlessMenu>();
        menu.m_generator = new EndlessLevelGenerator();
        var rowWidth = 2 * ButtonSize.X + FieldSize.X + 2 * Gap;

        var endless = MenuButtonsBuilder.SecondaryButton(canvas, "Endless Button", "Endless", ButtonSize, new Vector2((ButtonSize.X - rowWidth) / 2f, RowOffset), click);
        endless.OnClick.AddListener(menu.Play);

        var (grade, gradeLabel) = PuzzleWidgets.TextButton(canvas, "Endless Grade Button", "", ButtonSize, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        PuzzleWidgets.Place(grade, Middle, new Vector2(0f, RowOffset));
        gradeLabel.FontSize = 24f;
        grade.OnClick.AddListener(click);
        grade.OnClick.AddListener(menu.NextGrade);
        menu.m_gradeLabel = gradeLabel;

        var field = new SceneObject("Seed Field", canvas).AddComponent<UIInputField>();
        field.Place(Middle, FieldSize, new Vector2((rowWidth - FieldSize.X) / 2f, RowOffset));
        field.FontSize = 24f;
        field.CornerRadius = FieldSize.Y / 2f;
        // Long enough for a pasted code of a whole level.
        field.CharacterLimit = 160;
        menu.m_seedField = field;
        // Enter in the field plays the typed seed, as a click on Endless does.
        field.OnSubmit.AddListener(_ => endless.OnTap());

        var message = PuzzleWidgets.Label(canvas, "Endless Message", "", 24f, PuzzleStyle.SoftText);
        message.Place(Middle, new Vector2(rowWidth + 60f, 34f), new Vector2(0f, MessageOffset));
        menu.m_message = message;
        return (endless, grade);
    }
}
