/*
 * Runs BoardScene in an Engine and checks it as a player would: F2 until the stream has filled the
 * target, then two quick taps on a pipe. The constructor registers the scene, loads it by name and
 * steps 0.1 s, so both tests start from a running board and only feed input and advance time
 * through Step.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.Scenes;

namespace Pellix.Tests.Board;

public sealed class BoardSceneTests
{
    private readonly Engine m_engine = new();

    public BoardSceneTests()
    {
        m_engine.Scenes.AddToBuild(new SceneDefinition(BoardScene.ScenePath, BoardScene.Build));
        m_engine.Scenes.LoadScene("Board");
        Step(0.1f);
    }

    [Fact]
    public void F2_turns_the_hints_pipes_and_the_stream_fills_the_target()
    {
        var target = m_engine.FindObjectOfType<EmptyBarrel>()!;
        Assert.Equal(0f, target.GetComponent<BarrelRenderer>()!.WaterLevel);

        m_engine.Input.KeyDown(Key.F2);
        Step(10f);

        Assert.Equal(1f, target.GetComponent<BarrelRenderer>()!.WaterLevel);
    }

    [Fact]
    public void A_tapped_pipe_turns_and_the_gate_stays_closed_until_it_has()
    {
        var pipe = m_engine.FindObjectsOfType<Pipe>().First(p => p.GetComponent<Collider2D>() is not null);
        var start = pipe.rotation;
        var camera = Camera.Main!;

        m_engine.Input.Tap(camera.WorldToScreenPoint(pipe.Transform.Position));
        Step(TestBoard.Frame);
        // This tap lands one frame into the turn and must be dropped: a pipe starting at 0 has to
        // read 90, not 180.
        m_engine.Input.Tap(camera.WorldToScreenPoint(pipe.Transform.Position));
        Step(TestBoard.Frame);

        Assert.Equal((start + 90) % 360, pipe.rotation);
        Assert.False(GameManager.isInputEnabled);
        Step(1f);
        Assert.True(GameManager.isInputEnabled);
    }

    private void Step(float seconds)
    {
        for (var t = 0f; t < seconds; t += TestBoard.Frame) m_engine.Step(TestBoard.Frame);
    }
}
