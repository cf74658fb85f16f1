using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>
/// Puts each prompt marker of a freshly built prop on the thing itself, at the middle of what the player aims at,
/// rather than at the fixed height above its foot that suits only waist-high things.
/// </summary>
internal static class IconPoints
{
    public const string PointName = "Icon point";

    public static void Settle(SceneObject holder)
    {
        foreach (var item in holder.GetComponentsInChildren<Interactable>(includeInactive: true))
        {
            if (item.OverrideIconPosition || item.Collider is not { } collider)
            {
                continue;
            }

            // A child of the item, so the marker travels with a thing that is carried or opened.
            var point = item.Object.CreateChild(PointName);
            point.Transform.Position = collider.Bounds.Center;
            (item.OverrideIconPosition, item.CustomIconPosition) = (true, point.Transform);
        }
    }
}
