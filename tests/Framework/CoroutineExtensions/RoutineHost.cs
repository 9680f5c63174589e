using Pellix.Platform;

namespace Pellix.Tests.Framework;

/// <summary>A component that only lends itself to run routines on.</summary>
public sealed class RoutineHost : Component
{
}
