/*
 * Checks the flower a pipe carries: whether it exists, where it sits, that it stays upright, and
 * that its lotus is counted once. The level's lotus number reaches the pipe as lotusCount, and
 * CollectLotus adds it to the game manager's collectedLotus and removes the flower. A cross shares
 * one flower with both of its arms, so collecting through any of the three uses it up for the
 * others.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class LotusTests
{
    [Fact]
    public void A_pipe_without_lotus_has_no_flower()
    {
        var board = new TestBoard(TestBoard.Single(CellType.CornerPipe, 0, lotus: 0));
        var pipe = board.At<CornerPipe>(2, 4);

        Assert.Null(pipe.m_lotus);
        Assert.Equal(0, pipe.lotusCount);
    }

    [Fact]
    public void A_flower_sits_on_its_spawn_point_upright_and_counts_its_lotus_once()
    {
        // The pipe is laid at 90 so that an upright flower proves something; at 0 it would be
        // upright even if it simply followed its parent.
        var board = new TestBoard(TestBoard.Single(CellType.CornerPipe, 90, lotus: 3));
        var pipe = board.At<CornerPipe>(2, 4);
        var flower = pipe.m_lotus!;

        Assert.Same(pipe.m_lotusSpawnTransform, flower.Transform.Parent);
        Assert.Equal(pipe.m_lotusSpawnTransform!.Position, flower.Transform.Position);
        Assert.Equal(0f, flower.Transform.Rotation);
        Assert.Equal(3, pipe.lotusCount);

        // The second call must add nothing, leaving the total at 3 and not 6, with a single
        // particle burst.
        pipe.CollectLotus();
        pipe.CollectLotus();
        board.Engine.Step(TestBoard.Frame);

        Assert.Equal(3, board.Manager.collectedLotus);
        Assert.True(flower.SceneObject.IsDestroyed);
        Assert.Null(pipe.m_lotus);
        Assert.Single(board.Engine.FindObjectsOfType<ParticleBurst>());
    }

    [Fact]
    public void A_crosss_flower_counts_once_through_either_arm()
    {
        var board = new TestBoard(TestBoard.Single(CellType.CrossPipe, 0, lotus: 2));
        var cross = board.At<CrossPipe>(2, 4);

        Assert.Single(board.Engine.FindObjectsOfType<Lotus>());
        Assert.Same(cross.m_lotus, cross.straightPipes1!.m_lotus);
        Assert.Same(cross.m_lotus, cross.straightPipes2!.m_lotus);

        // Collected through both arms and the cross itself; the total stays at 2 where counting
        // each call would give 6.
        cross.straightPipes2.CollectLotus();
        cross.straightPipes1.CollectLotus();
        cross.CollectLotus();

        Assert.Equal(2, board.Manager.collectedLotus);
    }

    [Fact]
    public void The_flower_is_upright_after_every_fixed_step_while_its_pipe_turns()
    {
        var board = new TestBoard(TestBoard.Single(CellType.StraightPipe, 0, lotus: 1));
        var pipe = board.At<StraightPipe>(2, 4);
        var probe = new SceneObject("Probe").AddComponent<FixedStepProbe>();
        probe.Watched = pipe.m_lotus!.Transform;
        probe.Pipe = pipe.Transform;
        board.Engine.Step(TestBoard.Frame);

        board.Map.Tap(2, 4, null, 0.75f);
        // Longer than the 0.75 s turn, so the probe samples the whole of it.
        board.StepSeconds(0.8f);

        // Guards the check below: without a sample from the middle of the turn, the flower could
        // pass as upright merely because the pipe never moved.
        Assert.Contains(probe.PipeAngles, angle => angle is > 20f and < 70f);
        // Compared to three decimals, as undoing the pipe's rotation can leave a small float
        // error.
        Assert.All(probe.WatchedAngles, angle => Assert.Equal(0f, angle, 3));
    }

    /// <summary>Made after the flower, so its fixed step runs after the flower's in the same pass.</summary>
    private sealed class FixedStepProbe : Component
    {
        public Transform? Watched;
        public Transform? Pipe;
        public List<float> WatchedAngles { get; } = new();
        public List<float> PipeAngles { get; } = new();

        /// <summary>
        /// Reads both angles in the same fixed step, so the entries at one index belong together.
        /// </summary>
        protected internal override void OnFixedStep()
        {
            WatchedAngles.Add(Watched!.Rotation);
            PipeAngles.Add(Pipe!.Rotation);
        }
    }
}
