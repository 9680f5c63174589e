using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>Gives each scene a freshly chosen colour pair on a copy of the background material.</summary>
public sealed class BackgroundColor : Component
{
    internal Material? m_backgroundMaterial;
    internal UIImage? m_backgroundImage;
    internal ColorPair[] m_colors = [];

    public struct ColorPair(Color color1, Color color2)
    {
        public Color color1 = color1;
        public Color color2 = color2;
    }

    protected override void OnCreate()
    {
        if (!m_backgroundMaterial.IsAlive() || !m_backgroundImage.IsAlive() || m_colors.Length == 0) return;
        var pair = m_colors[Engine.Random.Range(0, m_colors.Length)];
        var material = new Material(m_backgroundMaterial);
        // The pair goes in crossed: color1 becomes the bottom ("_Color2") and color2 the top ("_Color").
        material.SetColor("_Color2", pair.color1);
        material.SetColor("_Color", pair.color2);
        m_backgroundImage.Material = material;
    }
}
