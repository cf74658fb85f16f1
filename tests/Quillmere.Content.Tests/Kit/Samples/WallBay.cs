using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit.Samples;

/// <summary>A sample bay of wall: raised panels below a dado rail, skirting at the floor, limewash and a cornice above.</summary>
public static class WallBay
{
    public const float Width = 1.6f;
    public const float Height = 2.2f;
    private const float Dado = 0.95f;
    private const float PanelDepth = 0.024f;

    public static Model Build(int seed)
    {
        var b = new ShapeBuilder(seed) { Cell = 0.1f };
        float half = Width * 0.5f;
        b.Use(Materials.Plaster, Palette.Limewash, 0.08f);
        b.Box(new Vector3(0f, Height * 0.5f, -0.03f), new Vector3(Width, Height, 0.06f));

        b.Use(Materials.Wood, Palette.Panelling, 0.04f);
        for (int i = 0; i < 2; i++)
        {
            using (b.Place(new Vector3(-half + (Width * 0.25f) + (i * Width * 0.5f), 0f, 0f)))
            {
                b.Panel(Width * 0.5f, Dado, PanelStyle.Raised, 0.09f, PanelDepth);
            }
        }

        // Runs go right to left along the wall, which puts each profile's x out into the room.
        Vector3[] Run(float y, float z) => [new(half, y, z), new(-half, y, z)];
        b.Extrude(Mouldings.Skirting(0.17f, 0.022f), Run(0f, PanelDepth));
        b.Extrude(Mouldings.DadoRail(0.06f, 0.03f), Run(Dado - 0.03f, PanelDepth));
        b.Use(Materials.Plaster, Palette.Trim, 0.03f);
        b.Extrude(Mouldings.Cornice(0.14f, 0.12f), Run(Height - 0.14f, 0f));
        return b.ToModel("wall bay");
    }
}
