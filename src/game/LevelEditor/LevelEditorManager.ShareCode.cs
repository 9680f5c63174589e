using Pellix.Tavrosk.LevelEditor.TestPlay;
using Pellix.Tavrosk.Sharing;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The edited level's share code, copied for the author to pass on; only a level the game can play has one.</summary>
public sealed partial class LevelEditorManager
{
    public const string CodeCopiedFormat = "Code copied: {0}";
    public const string CodeRefusalFormat = "{0} (for a code as well)";

    /// <summary>Puts the level's code on the clipboard and shows it on the message line, to read out as well.</summary>
    public void CopyShareCode()
    {
        var refusal = TestPlaySession.RefusalOf(m_LevelData);
        if (refusal is not null)
        {
            Report(string.Format(System.Globalization.CultureInfo.InvariantCulture, CodeRefusalFormat, refusal));
            return;
        }
        var code = ShareCode.OfLevel(m_LevelData);
        Engine.Application.Clipboard.SetText(code);
        Report(string.Format(System.Globalization.CultureInfo.InvariantCulture, CodeCopiedFormat, code));
    }
}
