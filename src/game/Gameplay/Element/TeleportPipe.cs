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

    public override CellType Kind => CellType.TeleportPipe;

    /// <summary>The partner teleport, the one the board's model pairs this one with; none, with a warning, when the
    /// board holds no other.</summary>
    public TeleportPipe? AnotherTeleport
    {
        get
        {
            var puzzle = m_map.IsAlive() ? m_map.Puzzle : null;
            var partner = puzzle is null ? PuzzleBoard.NoCell : puzzle.PartnerOf(puzzle.IndexOf(x, y));
            if (partner != PuzzleBoard.NoCell && m_map!.GetElement(puzzle!.XOf(partner), puzzle.YOf(partner)) is TeleportPipe teleport) return teleport;
            Log.Warning(NoPartnerWarning);
            return null;
        }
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
