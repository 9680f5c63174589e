using System.Collections;
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Bench;

/// <summary>A routine that never ends: one frame of work, then a timed wait that it reuses.</summary>
internal sealed class Pulser : Component
{
    private readonly WaitSeconds m_pause = new(0.25f);

    protected override void OnStart() => StartRoutine(Pulse());

    private IEnumerator Pulse()
    {
        var grown = false;
        while (true)
        {
            yield return null;
            grown = !grown;
            Transform.LocalScale = grown ? new Vector2(1.1f) : Vector2.One;
            yield return m_pause;
        }
    }
}
