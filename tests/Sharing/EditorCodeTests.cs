/*
 * Drives the level editor through its fixture and taps the button as an author would. Each test
 * sets up a level, presses Code, then compares the clipboard and the message line with what
 * ShareCode and the manager's formats give.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelEditor.TestPlay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sharing;
using Pellix.Tests.LevelEditor;

namespace Pellix.Tests.Sharing;

/// <summary>The editor's Code button: the edited level's code on the clipboard and the message line, or why not.</summary>
public sealed class EditorCodeTests : IDisposable
{
    private readonly EditorFixture m_editor = new();

    public void Dispose() => m_editor.Dispose();

    private void PressCode()
    {
        // Single makes the test fail if there is no such button or more than one.
        m_editor.TapUI(m_editor.Engine.FindObjectsOfType<UIButton>().Single(button => button.SceneObject.Name == "Code").GetComponent<UIImage>()!);
        // The tap takes effect when the engine steps, so results can be read after this.
        m_editor.StepSeconds(0.1f);
    }

    [Fact]
    public void Code_copies_a_code_that_reads_back_as_the_edited_level_and_shows_it()
    {
        var level = LevelFile.Read(GameAssets.PathOf("levels/level_12.json"));
        m_editor.Manager.TakeLevel(level);
        PressCode();
        var code = m_editor.Engine.Application.Clipboard.GetText();
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, LevelEditorManager.CodeCopiedFormat, code), m_editor.Message);
        Assert.True(ShareCode.TryRead(code, out var puzzle, out var problem), problem);
        // Comparing the JSON text covers what a level file stores without needing equality on the
        // level type.
        Assert.Equal(LevelFile.ToJson(m_editor.Level), LevelFile.ToJson(puzzle!.Level!));
    }

    [Fact]
    public void A_level_the_game_cannot_play_gets_no_code_and_the_author_is_told_why()
    {
        // A hint of size 0 leaves the level without one, the reason the message must give.
        m_editor.Level.ResetHintSize(0);
        PressCode();
        // The clipboard stays empty, so a refused level leaves no code to paste.
        Assert.Equal("", m_editor.Engine.Application.Clipboard.GetText());
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, LevelEditorManager.CodeRefusalFormat, TestPlaySession.NoHintMessage), m_editor.Message);
    }
}
