using Pellix.Platform;

namespace Pellix.Tavrosk.Templates;

/// <summary>The element templates with the pipes' own tap colliders switched off: every tap then reaches the board's
/// cell, where the puzzle's game manager answers with a turn and the click effect, and the editor with its tool.</summary>
internal static class CellTapTemplates
{
    public static ElementTemplates Create()
    {
        var templates = ElementTemplates.Create();
        return templates with
        {
            StraightPipe = WithoutOwnCollider(templates.StraightPipe),
            CornerPipe = WithoutOwnCollider(templates.CornerPipe),
            CrossPipe = WithoutOwnCollider(templates.CrossPipe),
        };
    }

    private static ObjectTemplate WithoutOwnCollider(ObjectTemplate template) => new(template.Name, parent =>
    {
        var copy = SceneObject.Instantiate(template, parent);
        var collider = copy.GetComponent<Collider2D>();
        if (collider is not null) collider.Enabled = false;
        return copy;
    });
}
