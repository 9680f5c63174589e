using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>A pipe with one opening, on the side its rotation faces (right at 0), linked to the level's other
/// teleport: water that goes in through the opening comes out of the partner's.</summary>
public sealed class TeleportPipe : GameplayElement
{
    private const string NoElementDetail = "No GameplayElement exist in this position";
    private const string NoPartnerWarning = "Another Teleport Not Exist";
    private const string NoNextPositionError = "No other teleport pipe exists. So no next position exist.";

    internal SceneObject? m_glowObject;
    private TeleportPipe? m_AnotherTeleport;

    public override CellType Kind => CellType.TeleportPipe;

    /// <summary>The partner teleport, searched for again whenever the one found before is gone.</summary>
    public TeleportPipe? AnotherTeleport
    {
        get
        {
            if (!m_AnotherTeleport.IsAlive()) FindAnotherTeleport();
            return m_AnotherTeleport.IsAlive() ? m_AnotherTeleport : null;
        }
    }

    /// <summary>Links the first other teleport of the scene, in the engine's order.</summary>
    public TeleportPipe? FindAnotherTeleport()
    {
        // By index over the engine's list rather than a list of finds: the first search comes while the stream flows.
        var components = Engine.Current.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not TeleportPipe teleport || teleport == this || !teleport.IsActiveAndEnabled) continue;
            m_AnotherTeleport = teleport;
            return teleport;
        }
        Log.Warning(NoPartnerWarning);
        return m_AnotherTeleport;
    }

    // The partner is looked up only when the opening does not take the water already: the search warns when there is none.
    public override bool IsConnected(int x, int y) => TakesWater(x, y) || TakesWater(x, y, fromPartner: IsPartnerAt(x, y));

    public override BoardPosition NextPipePosition(int x, int y)
    {
        var element = ElementAt(x, y);
        if (!element.IsAlive())
        {
            LogInvalidInput(x, y, NoElementDetail);
            return InvalidPosition;
        }
        var partner = AnotherTeleport;
        var fromPartner = element == partner;
        if (fromPartner && Facing is null) throw new InvalidOperationException();
        var outflow = Outflow(x, y, fromPartner, hasPartner: partner.IsAlive());
        if (outflow == WaterRules.ToPartner) return new BoardPosition(partner!.x, partner.y);
        if (outflow != WaterRules.Nowhere) return Neighbour((Side)outflow);
        Log.Error(NoNextPositionError);
        return InvalidPosition;
    }

    /// <summary>"LTR" is water coming out of the opening (it came from the partner), "RTL" water going in.</summary>
    public override void PlayStream(int x, int y)
    {
        RecordWaterEntry(x, y);
        var element = ElementAt(x, y);
        var parameter = "";
        if (!element.IsAlive()) LogInvalidInput(x, y, NoElementDetail);
        else parameter = IsPartnerAt(x, y) ? "LTR" : "RTL";
        StartStreamAnimation(parameter);
    }

    public override void SetActive(bool value) => SetActiveWithGlow(m_glowObject, value);

    private bool IsPartnerAt(int x, int y)
    {
        var element = ElementAt(x, y);
        return element.IsAlive() && element == AnotherTeleport;
    }
}
