/*
 * Asks for a vibration beside a new particle burst, steps the engine once, and expects both to
 * move, or neither when motion is reduced.
 */
using Pellix.Platform;

namespace Pellix.Tests.Preferences;

public sealed class ReducedMotionTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Reduced_motion_throws_no_burst_and_shakes_no_view(bool reduced, bool moves)
    {
        var engine = new Engine { ReducedMotion = reduced };
        var burst = new SceneObject("Burst").AddComponent<ParticleBurst>();
        engine.Vibrator.Vibrate(200);
        engine.Step(0.05f);

        Assert.Equal(moves, burst.IsPlaying);
        // Under reduced motion the burst's object must be gone, not merely idle.
        Assert.Equal(moves, burst.SceneObject.IsAlive());
        Assert.Equal(moves, engine.Shake.Offset != System.Numerics.Vector2.Zero);
    }
}
