using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Kit.Pieces;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using SkiaSharp;
using PictureInk = Quillmere.Content.Pictures.Palette;

namespace Quillmere.Content.Props.Pictures;

/// <summary>Framed pictures for hanging: a painted landscape of the estate's country in a moulded frame, looked at close as a clue.</summary>
public static class Paintings
{
    public const int PicturePixels = 384;

    /// <summary>What a painting shows, drawn into its canvas area from a seed of its own.</summary>
    public delegate void Scene(SKCanvas canvas, SKRect area, int seed);

    /// <summary>A framed picture of a size in metres, looked at when used; the name and note are text ids.</summary>
    /// <param name="clue">The story the picture tells, when it tells one.</param>
    /// <param name="scene">What it shows; a landscape of the country round about when none is given.</param>
    public static Prop<ClueInteractable> Framed(float width, float height, string name, string note, ClueConfig? clue = null, Scene? scene = null) => new("Picture", site =>
    {
        scene ??= Paint;
        var b = new ShapeBuilder(site.Key.Length);
        b.PictureFrame(width, height);
        var texture = PropPicture.Draw(site.Key, PicturePixels, (int)(PicturePixels * height / width), (c, area) => scene(c, area, site.Key.Length));
        var look = site.Part("Picture look", Vector3.Zero);
        PropMesh.Show(look, b.ToModel("picture"), PropMesh.Picture("picture " + site.Key, texture));
        var viewing = site.Part("Viewing", new Vector3(0f, 0f, 0.7f), 180f);
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0f, 0.02f), new Vector3(width, height, 0.04f)));
        return site.Holder.AddComponent<ClueInteractable>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("picture"));
            c.ClueConfig = clue;
            c.ClueNameLocalised = name;
            c.ClueOverlayText = note;
            c.InteractionNameLocalised = "PROP_PICTURE";
            c.InspectionTransform = viewing.Transform;
        });
    });

    // Sky, a line of low hills, a wood and a pale field, in the wash colours of the book's plates.
    private static void Paint(SKCanvas c, SKRect area, int seed)
    {
        var rng = new Engine.Rng(seed);
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, area.Height * 0.6f), [new SKColor(0x9F, 0xBE, 0xD6), new SKColor(0xF2, 0xDC, 0xB0)], SKShaderTileMode.Clamp) };
        c.DrawRect(area, sky);
        Band(c, area, 0.55f, new SKColor(0x8C, 0x9A, 0x7A), rng, 0.06f);
        Band(c, area, 0.66f, PictureInk.LeafDark, rng, 0.05f);
        Band(c, area, 0.78f, new SKColor(0xC8, 0xB8, 0x78), rng, 0.02f);
        using var varnish = new SKPaint { Color = new SKColor(0x60, 0x40, 0x10, 0x30) };
        c.DrawRect(area, varnish);
    }

    internal static void Band(SKCanvas c, SKRect area, float level, SKColor colour, Engine.Rng rng, float roll)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, area.Height);
        for (int i = 0; i <= 12; i++)
        {
            builder.LineTo(area.Width * i / 12f, area.Height * (level + rng.Range(-roll, roll)));
        }

        builder.LineTo(area.Width, area.Height);
        builder.Close();
        using var path = builder.Detach();
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        c.DrawPath(path, paint);
    }
}
