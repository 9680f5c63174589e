/*
 * Checks the score formula on a bare GameManager with no scene or level. The expected percentages
 * are spare moves left over additionalMove: with 6 + 4 moves and 7 used, 3 of 4 gives 75.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tests.LevelPlay;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(6, 4, 5, 25, 125f, true)]
    [InlineData(6, 4, 6, 20, 100f, false)]
    [InlineData(6, 4, 7, 6, 75f, false)]
    [InlineData(6, 4, 8, 4, 50f, false)]
    [InlineData(6, 4, 9, 1, 25f, false)]
    [InlineData(6, 4, 10, 0, 0f, false)]
    [InlineData(3, 0, 3, 0, float.NaN, false)]
    [InlineData(3, 0, 2, 5, float.PositiveInfinity, true)]
    public void The_score_grows_with_the_share_of_spare_moves_left(int minMove, int additionalMove, int playerMove, int score, float percent, bool fixLine)
    {
        _ = new Engine();
        var manager = new SceneObject("GameManager").AddComponent<GameManager>();
        manager.minMove = minMove;
        manager.additionalMove = additionalMove;
        manager.m_playerMove = playerMove;
        using var log = new LogCapture();

        Assert.Equal(score, manager.CalculateScore(out var actualPercent));

        Assert.Equal(percent, actualPercent);
        string[] expectedErrors = fixLine ? [$"playerMove:{playerMove} < minMove:{minMove} - fix level data"] : [];
        Assert.Equal(expectedErrors, log.Messages(LogLevel.Error));
    }
}
