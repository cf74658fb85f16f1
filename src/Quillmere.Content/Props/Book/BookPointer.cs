using System.Numerics;
using Quillmere.Content.Pictures.Pages;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// The mouse on the open book: it finds the point of the page under the pointer, marks the index entry there and, on a
/// click, chooses that entry or the clue slot under it, as the keys and the pad would.
/// </summary>
public sealed class BookPointer : Component
{
    public BookPageFaces? Faces { get; set; }

    /// <summary>The camera the reader looks through; the highest-ordered one drawing to the window when not set.</summary>
    public Camera? Viewer { get; set; }

    /// <summary>Where on which page the pointer lies, in page units; none off the pages.</summary>
    public (int Position, Vector2 At)? Pointed { get; private set; }

    protected override void OnFrame()
    {
        Pointed = null;
        if (Object.GetComponent<HerbariumManager>() is not { IsHerbariumOpen: true, TakesPageClicks: true } || Faces?.Pages is not { } pages)
        {
            if (Faces is { } faces)
            {
                faces.HighlightedEntry = -1;
            }

            return;
        }

        var mouse = World.Input.Mouse;
        Pointed = PagePoint(pages, mouse.Position);
        int entry = -1;
        if (Pointed is { } hit && pages.Pages[hit.Position] is UIHerbariumIndexPage index)
        {
            entry = Enumerable.Range(0, index.Boxes.Count).FirstOrDefault(i => SectionPages.IndexEntryRect(i).Contains(hit.At.X, hit.At.Y), -1);
        }

        Faces.HighlightedEntry = entry;
        Hover(pages, Pointed);
        if (!mouse.WentDown(MouseButton.Left) || Pointed is not { } click)
        {
            return;
        }

        switch (pages.Pages[click.Position])
        {
            case UIHerbariumIndexPage indexPage when entry >= 0 && indexPage.Boxes[entry].Object.GetComponent<UINavigationButton>() is { } button:
                indexPage.OnIndexPanelClicked(button);
                break;
            case UIPlantPageLeft left:
                for (int i = 0; i < left.Slots.Count; i++)
                {
                    if (PlantPages.SlotRect(i, left.Slots.Count).Contains(click.At.X, click.At.Y) && left.Slots[i].Object.GetComponent<UINavigationButton>() is { } card)
                    {
                        left.OnCluePanelClicked(card);
                    }
                }

                break;
        }
    }

    /// <summary>Tells the slot and index buttons whether the pointer is over them, so their grids highlight the one under it.</summary>
    private static void Hover(UIHerbariumScreen pages, (int Position, Vector2 At)? pointed)
    {
        foreach (int position in new[] { pages.Index - 1, pages.Index })
        {
            if (position < 0 || position >= pages.TotalPages)
            {
                continue;
            }

            bool here = pointed is { } p && p.Position == position;
            var at = pointed?.At ?? Vector2.Zero;
            switch (pages.Pages[position])
            {
                case UIPlantPageLeft left:
                    for (int i = 0; i < left.Slots.Count; i++)
                    {
                        SetHovered(left.Slots[i].Object, here && PlantPages.SlotRect(i, left.Slots.Count).Contains(at.X, at.Y));
                    }

                    break;
                case UIHerbariumIndexPage index:
                    for (int i = 0; i < index.Boxes.Count; i++)
                    {
                        SetHovered(index.Boxes[i].Object, here && SectionPages.IndexEntryRect(i).Contains(at.X, at.Y));
                    }

                    break;
            }
        }
    }

    private static void SetHovered(SceneObject o, bool hovered)
    {
        if (o.GetComponent<UINavigationButton>() is { } button)
        {
            button.IsHovered = hovered;
        }
    }

    /// <summary>The page and point of it under a window pixel, by a ray from the viewer to the faces of the open spread.</summary>
    private (int, Vector2)? PagePoint(UIHerbariumScreen pages, Vector2 pixel)
    {
        if ((Viewer ?? Window()) is not { } camera)
        {
            return null;
        }

        var size = World.Platform.CurrentResolution;
        var ndc = new Vector2((2f * pixel.X / size.Width) - 1f, 1f - (2f * pixel.Y / size.Height));
        if (!Matrix4x4.Invert(camera.ViewMatrix * camera.ProjectionFor(size.Width / (float)size.Height), out var inverse))
        {
            return null;
        }

        var near = Unproject(ndc, 0.1f, inverse);
        var far = Unproject(ndc, 0.9f, inverse);
        foreach (var face in Object.GetComponentsInChildren<MeshRenderer>().Where(r => r.Object.Name == "face" && r.Object.ActiveInHierarchy && r.Mesh is not null))
        {
            int position = face.Material == Faces!.LeftFace ? pages.Index - 1 : face.Material == Faces.RightFace ? pages.Index : -1;
            if (position < 0 || position >= pages.TotalPages)
            {
                continue;
            }

            var toLocal = face.Transform.WorldToLocal;
            var a = Vector3.Transform(near, toLocal);
            var b = Vector3.Transform(far, toLocal);
            var quad = face.Mesh!.Positions;
            float z = quad[0].Z;
            if (MathF.Abs(b.Z - a.Z) < 1e-6f)
            {
                continue;
            }

            var hit = Vector3.Lerp(a, b, (z - a.Z) / (b.Z - a.Z));
            float u = (hit.X - quad[0].X) / (quad[1].X - quad[0].X);
            float v = (quad[2].Y - hit.Y) / (quad[2].Y - quad[0].Y);
            if (u is >= 0 and <= 1 && v is >= 0 and <= 1)
            {
                return (position, new Vector2(u * PageSheet.Width, v * PageSheet.Height));
            }
        }

        return null;
    }

    private Camera? Window() => World.FindAll<Camera>().Where(c => c.Target is null && c.Object.ActiveInHierarchy).MaxBy(c => c.Order);

    private static Vector3 Unproject(Vector2 ndc, float depth, Matrix4x4 inverse)
    {
        var p = Vector4.Transform(new Vector4(ndc, depth, 1f), inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
