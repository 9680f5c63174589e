using Pellix.Platform;
using Pellix.Puzzle;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>The target: it never turns, takes water from all four neighbours, and completes the level once its
/// fill animation has run.</summary>
public sealed class EmptyBarrel : GameplayElement
{
    internal SceneObject? glowObject;

    public override void Initialize(int x, int y, int rotation) => base.Initialize(x, y, 0);

    public override CellType Kind => CellType.EmptyBarrel;

    public override bool IsConnected(int x, int y)
    {
        if (TakesWater(x, y)) return true;
        LogInvalidInput(x, y);
        return false;
    }

    public override BoardPosition NextPipePosition(int x, int y) => InvalidPosition;

    /// <summary>The barrel never turns, so the parameter names the screen direction the water flows in.</summary>
    public override void PlayStream(int x, int y)
    {
        var parameter = "";
        if (y == this.y) parameter = x == this.x + 1 ? "RTL" : "LTR";
        else if (x == this.x) parameter = y == this.y + 1 ? "DTU" : "UTD";
        StartStreamAnimation(parameter);
    }

    public override void SetActive(bool value) => SetActiveWithGlow(glowObject, value);

    public override void PlayStreamSound()
    {
        var sounds = Sounds;
        if (sounds.IsAlive()) sounds.PlayStreamEmptyBarrelSound();
    }

    /// <summary>Called by the fill animation when the barrel is full.</summary>
    public void BarrelFilled()
    {
        var manager = GameManager.Instance;
        if (manager.IsAlive()) manager.LevelComplete();
    }
}
