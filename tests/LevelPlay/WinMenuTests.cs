/*
 * Runs the win menu on a bare engine, without a puzzle, and records each text the score shows with
 * its frame. The manager only supplies the lotus total, and the menu counts up to it while the
 * engine steps.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.LevelPlay;

public sealed class WinMenuTests
{
    private const float Frame = 1 / 60f;

    /// <summary>
    /// Steps are 1 up to 8, 2 up to 16 and then 3. A total of 24 cuts the last step short, from 22
    /// to 24, and a total of 0 shows one text.
    /// </summary>
    [Theory]
    [InlineData(20, 5, "1 2 3 4 5 6 7 8 10 12 14 16 19 22 25")]
    [InlineData(24, 0, "1 2 3 4 5 6 7 8 10 12 14 16 19 22 24")]
    [InlineData(0, 0, "0")]
    public void The_win_screen_counts_the_lotus_won_up_a_tenth_of_a_second_per_step_faster_and_faster(int collected, int score, string shown)
    {
        var engine = new Engine();
        var managerObject = new SceneObject("GameManager");
        var manager = managerObject.AddComponent<GameManager>();
        // Switched off before the first step, as only the manager's lotus total is wanted here.
        managerObject.SetActive(false);
        manager.m_levelLotus = collected + score;
        var winObject = new SceneObject("WinMenu");
        var text = new SceneObject("Score", winObject.Transform).AddComponent<UIText>();
        winObject.AddComponent<WinMenu>().m_scoreText = text;
        var changes = new List<(int Frame, string Text)>();

        // 180 frames are three seconds. The longest count has 14 gaps of 6 frames, so there is
        // time left to see that it stops.
        for (var frame = 0; frame < 180; frame++)
        {
            engine.Step(Frame);
            if (changes.Count == 0 || changes[^1].Text != text.Text) changes.Add((frame, text.Text));
        }

        Assert.Equal(shown.Split(' ').Select(v => "+" + v), changes.Select(c => c.Text));
        // Pairs each change with the one before it; 6 frames at 60 a second make the tenth of a
        // second.
        Assert.All(changes.Skip(1).Zip(changes), pair => Assert.Equal(6, pair.First.Frame - pair.Second.Frame));
    }
}
