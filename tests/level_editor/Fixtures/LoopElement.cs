using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tests.LevelEditor;

/// <summary>An element that takes water from anywhere and always sends it to one fixed place: two of them pointing
/// at each other make a path that never ends.</summary>
public sealed class LoopElement : GameplayElement
{
    private BoardPosition m_target;

    public static ObjectTemplate Template(BoardPosition target) => new("Loop", parent =>
    {
        var root = new SceneObject("Loop", parent);
        root.AddComponent<LoopElement>().m_target = target;
        return root;
    });

    public override bool IsConnected(int x, int y) => true;

    public override BoardPosition NextPipePosition(int x, int y) => m_target;

    public override void PlayStream(int x, int y) { }
}
