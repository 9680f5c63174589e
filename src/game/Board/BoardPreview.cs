using System.Collections;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk;

/// <summary>Shows a level on the board to look at the elements: taps turn pipes; F2 turns the pipes of the level's
/// hint to their solved rotations and plays the stream from the source; F3 lights or darkens every element.</summary>
/// <remarks>With no game manager in the scene, the preview keeps the input gate: closed while a pipe turns.</remarks>
public sealed class BoardPreview : Component
{
    private const float HintTurnSeconds = 0.5f;
    private const float BoardHalfWidth = 3.4f;
    private const float BoardHalfHeight = 5.1f;

    internal LevelData? m_levelData;
    internal Camera? m_camera;
    private bool m_streamStarted;
    private bool m_lit;

    protected override void OnStart()
    {
        var map = Map.Instance;
        if (map.IsAlive() && m_levelData is not null) map.SetData(m_levelData);
        FitCamera();
        Engine.Screen.Resized += FitCamera;
    }

    protected override void OnDestroy() => Engine.Screen.Resized -= FitCamera;

    protected override void OnFrame()
    {
        GameManager.isInputEnabled = !m_streamStarted && !AnyElementTurning();
        if (Engine.Input.WasPressed(Key.F2) && !m_streamStarted) StartRoutine(PlaySolution());
        if (Engine.Input.WasPressed(Key.F3)) ToggleLights();
    }

    private IEnumerator PlaySolution()
    {
        m_streamStarted = true;
        var map = Map.Instance;
        if (m_levelData is null || !map.IsAlive()) yield break;
        var hint = m_levelData.Hint;
        for (var i = 0; i < hint.Length; i++)
        {
            var cell = hint[i];
            if (map.GetElement(cell.m_XIndex, cell.m_YIndex) is Pipe) map.TurnToAngle(cell.m_XIndex, cell.m_YIndex, cell.m_Rotation, null, HintTurnSeconds);
        }
        yield return new WaitSeconds(HintTurnSeconds + 0.1f);
        var source = Engine.FindObjectOfType<WaterBarrel>();
        if (source.IsAlive()) source.PlayStream(source.x, source.y);
    }

    private static bool AnyElementTurning()
    {
        var map = Map.Instance;
        if (!map.IsAlive()) return false;
        for (var y = 0; y < map.SizeY; y++)
            for (var x = 0; x < map.SizeX; x++)
                if (map.GetElement(x, y) is { IsRotating: true }) return true;
        return false;
    }

    private void ToggleLights()
    {
        m_lit = !m_lit;
        foreach (var element in Engine.FindObjectsOfType<GameplayElement>()) element.SetActive(m_lit);
    }

    /// <summary>Centres the camera on the board and fits the whole of it into the window.</summary>
    private void FitCamera()
    {
        var map = Map.Instance;
        if (!m_camera.IsAlive() || !map.IsAlive()) return;
        var origin = map.Transform.Position;
        m_camera.Transform.Position = origin + new System.Numerics.Vector3((map.SizeX - 1) / 2f, -(map.SizeY - 1) / 2f, 0f);
        var aspect = (float)Engine.Screen.Height / Engine.Screen.Width;
        m_camera.OrthographicSize = MathF.Max(BoardHalfHeight, BoardHalfWidth * aspect);
    }
}
