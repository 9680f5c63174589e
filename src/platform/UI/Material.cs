namespace Pellix.Platform;

/// <summary>Named colour properties read by whatever draws with the material (the gradient image reads "_Color"
/// at the top and "_Color2" at the bottom).</summary>
public sealed class Material : EngineObject
{
    private readonly Dictionary<string, Color> m_colors = new();

    public Material(string name) => Name = name;

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        foreach (var (key, value) in source.m_colors) m_colors[key] = value;
    }

    public void SetColor(string property, Color color) => m_colors[property] = color;

    public Color GetColor(string property) => m_colors.TryGetValue(property, out var color) ? color : Color.White;

    public bool HasColor(string property) => m_colors.ContainsKey(property);
}
