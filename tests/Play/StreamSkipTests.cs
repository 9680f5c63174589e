using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tests.Play;

/// <summary>No waiting after a win: a key or a tap while the winning stream runs ends it in that frame and pays what
/// the whole stream pays.</summary>
public sealed class StreamSkipTests
{
    private static PuzzlePlayer SolvedLevel(int levelIndex)
    {
        var player = new PuzzlePlayer(new EngineOptions { Seed = 3, Settings = new SettingsStore(null) }, levelIndex: levelIndex);
        player.Solve();
        player.Step(3);
        Assert.True(player.Manager.IsStreaming);
        return player;
    }

    private static (int Wallet, int Collected, int Score) Payout(PuzzlePlayer player) =>
        (ResourceManager.Lotus, player.Manager.collectedLotus, player.Manager.score);

    // Level 1 carries a flower, 18 a cross, 40 a cross and teleports.
    [Theory]
    [InlineData(0, true)]
    [InlineData(17, false)]
    [InlineData(39, true)]
    public void A_key_or_a_tap_during_the_stream_completes_the_level_at_once_with_the_payout_of_the_whole_stream(int levelIndex, bool key)
    {
        var waited = SolvedLevel(levelIndex);
        Assert.True(waited.StepUntil(() => waited.Manager.gameState == GameState.Compelete, 30f));
        var paidByWaiting = Payout(waited);

        var skipped = SolvedLevel(levelIndex);
        if (key) skipped.Engine.Input.KeyDown(Key.Space);
        else skipped.Engine.Input.Tap(new Vector2(5f, 300f));
        skipped.Step();

        Assert.Equal(GameState.Compelete, skipped.Manager.gameState);
        Assert.True(skipped.Manager.m_winMenuObject!.ActiveSelf);
        Assert.Equal(paidByWaiting, Payout(skipped));
        Assert.True(paidByWaiting.Collected > 0 || levelIndex != 0, "level 1's flower was paid");

        // Nothing is paid twice: neither later frames nor leaving the level add to the wallet.
        skipped.Step(120);
        skipped.Manager.SceneObject.Destroy();
        skipped.Step();
        Assert.Equal(paidByWaiting.Wallet, ResourceManager.Lotus);
    }
}
