using System.Numerics;

namespace Pellix.Platform;

/// <summary>A one-line text box: a tap focuses it, typed characters and Backspace edit it, Enter (or a tap
/// elsewhere) ends the edit; Ctrl+V pastes the clipboard's first line.</summary>
public sealed class UIInputField : UIImage, ITapHandler
{
    private string m_text = "";

    public UIInputField()
    {
        Color = Color.White;
        CornerRadius = 10f;
    }

    public string Text
    {
        get => m_text;
        set
        {
            var limited = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            if (limited == m_text) return;
            m_text = limited;
            OnValueChanged.Invoke(m_text);
        }
    }

    public string Placeholder { get; set; } = "";
    public float FontSize { get; set; } = 24f;
    public Color TextColor { get; set; } = Color.FromHex(0x20303A);
    public Color PlaceholderColor { get; set; } = Color.FromHex(0x20303A, 0.45f);
    public Color FocusOutlineColor { get; set; } = Color.FromHex(0x2E9BD6);
    public int CharacterLimit { get; set; } = 64;

    public UIEvent<string> OnValueChanged { get; } = new();
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>Enter ended the edit (after <see cref="OnEndEdit"/>): the player asks for the text to be used.</summary>
    public UIEvent<string> OnSubmit { get; } = new();

    public bool IsFocused => Engine.Input.FocusedField == this;

    public void OnTap() => Engine.Input.Focus(this);

    internal void Type(char character)
    {
        if (!char.IsControl(character)) Text += character;
    }

    internal void Paste(string text)
    {
        var firstLine = text.Split('\n')[0];
        Text = m_text + new string([.. firstLine.Where(character => !char.IsControl(character))]);
    }

    internal void Backspace()
    {
        if (m_text.Length > 0) Text = m_text[..^1];
    }

    internal void EndEdit() => OnEndEdit.Invoke(m_text);

    internal void Submit() => OnSubmit.Invoke(m_text);

    public override void DrawUI(IDraw draw)
    {
        OutlineThickness = IsFocused ? 3f : 1.5f;
        OutlineColor = IsFocused ? FocusOutlineColor : Color.FromHex(0x20303A, 0.3f);
        base.DrawUI(draw);
        var rect = Rect.Inset(10f);
        var shown = m_text.Length > 0 ? m_text : Placeholder;
        var color = m_text.Length > 0 ? TextColor : PlaceholderColor;
        var size = draw.MeasureText(shown, FontSize);
        // Nothing clips the text: a line wider than the box shows its end, where typing goes, rather than running
        // under the next widget with the caret out of sight.
        while (shown.Length > 1 && size.X > rect.Width - 4f)
        {
            shown = shown[1..];
            size = draw.MeasureText(shown, FontSize);
        }
        var y = rect.Y + (rect.Height - FontSize) / 2f;
        if (shown.Length > 0) draw.Text(shown, new Vector2(rect.X, y), FontSize, color);
        if (IsFocused)
        {
            var caretX = rect.X + (m_text.Length > 0 ? size.X : 0) + 2f;
            draw.FillRect(new RectF(caretX, y, 2f, FontSize), TextColor);
        }
    }
}
