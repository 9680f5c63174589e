using System.Numerics;

namespace Pellix.Platform;

public sealed partial class SceneObject
{
    /// <summary>The template this object was copied from by <see cref="InstantiatePooled"/>, which takes it back.</summary>
    private ObjectTemplate? m_pooledFrom;

    /// <summary>Like <see cref="Instantiate(ObjectTemplate, Vector3, float, Transform?)"/>, but reuses a copy of the
    /// template that was put away with <see cref="Release"/>: it is placed and activated again (its components hear
    /// OnEnable, not OnCreate or OnStart). Effects that come and go many times a second are made once this way.</summary>
    public static SceneObject InstantiatePooled(ObjectTemplate template, Vector3 position, float rotation)
    {
        var reused = template.TakeReleased();
        if (reused is null) return CreatePooled(template, position, rotation);
        reused.Transform.Position = position;
        reused.Transform.Rotation = rotation;
        reused.SetActive(true);
        return reused;
    }

    /// <summary>Makes <paramref name="copies"/> new copies of the template and puts them away beside those already
    /// there, so that as many more uses of <see cref="InstantiatePooled"/> at once make nothing.</summary>
    public static void FillPool(ObjectTemplate template, int copies)
    {
        // Made fresh, not taken from the pool: a taken copy put straight back would leave the pool no fuller.
        for (var i = 0; i < copies; i++) CreatePooled(template, Vector3.Zero, 0f).Release();
    }

    private static SceneObject CreatePooled(ObjectTemplate template, Vector3 position, float rotation)
    {
        var created = Instantiate(template, position, rotation);
        created.m_pooledFrom = template;
        return created;
    }

    /// <summary>Puts a copy made by <see cref="InstantiatePooled"/> away, inactive, for its next use; any other object
    /// is destroyed.</summary>
    public void Release()
    {
        if (m_pooledFrom is null)
        {
            Destroy();
            return;
        }
        if (!ActiveSelf) return;
        SetActive(false);
        m_pooledFrom.PutBack(this);
    }
}
