using System.Globalization;
using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>Names the level the Play button starts: the stored index brought into the list as the level list does it
/// (a fresh install plays level 1, a finished list plays its cycle), shown from 1.</summary>
internal sealed class NextLevelLabel : Component
{
    internal const string Format = "Play level {0}";

    internal UIText? m_label;
    internal LevelDataList? m_levels;

    protected override void OnStart()
    {
        if (!m_label.IsAlive() || !m_levels.IsAlive()) return;
        m_levels.LoadLevelNumber(Engine.Settings);
        m_label.Text = string.Format(CultureInfo.InvariantCulture, Format, m_levels.LevelIndex + 1);
    }
}
