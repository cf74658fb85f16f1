using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// The surfaces the estate's buildings are made of, as the names the house builder's parts carry, and the shared
/// material each name is drawn with.
/// </summary>
public static class Finishes
{
    public const string Stone = "arch.stone";

    /// <summary>The plinth and the copings: a paler, tooled stone.</summary>
    public const string Trim = "arch.trim";

    public const string Slate = "arch.slate";

    public const string Brick = "arch.brick";

    /// <summary>The limewashed plaster of most rooms' walls and every ceiling.</summary>
    public const string Limewash = "arch.limewash";

    public const string Ceiling = "arch.ceiling";

    public const string Panelling = "arch.panelling";

    /// <summary>A faded rose silk on the walls of the best room.</summary>
    public const string Silk = "arch.silk";

    public const string Boards = "arch.boards";

    public const string Flags = "arch.flags";

    public const string Paint = "arch.paint";

    /// <summary>The kitchen's blue distemper, the old wash that was held to keep the flies off.</summary>
    public const string Distemper = "arch.distemper";

    public const string Glass = "arch.glass";

    /// <summary>Dark glass for windows with nothing to see behind them.</summary>
    public const string Blind = "arch.blind";

    public const string Iron = "arch.iron";

    public const string Timber = "arch.timber";

    /// <summary>The lawn and gravel a building's surroundings are shown on where no garden is laid.</summary>
    public const string Lawn = "arch.lawn";

    public const string Gravel = "arch.gravel";

    /// <summary>
    /// The size of the cells that the trims' faces are cut into for their baked light. Trim is long and thin, so
    /// cells much smaller than its length only add triangles that the light cannot show.
    /// </summary>
    public const float TrimCell = 1.5f;

    private static readonly Dictionary<string, Material> Made = [];

    private static readonly Dictionary<string, (Vector3 Colour, MaterialKind Kind, float Gloss)> Looks = new()
    {
        [Stone] = (Palette.Stone, MaterialKind.Lit, 0.05f),
        [Trim] = (Palette.Trim, MaterialKind.Lit, 0.05f),
        [Slate] = (Palette.Slate, MaterialKind.Lit, 0.25f),
        [Brick] = (Palette.Chimney, MaterialKind.Lit, 0.02f),
        [Limewash] = (Palette.Limewash, MaterialKind.Lit, 0f),
        [Ceiling] = (Palette.Mix(Palette.Limewash, Palette.Paper, 0.7f), MaterialKind.Lit, 0f),
        [Panelling] = (Palette.Panelling, MaterialKind.Lit, 0.2f),
        [Silk] = (Palette.Linear(0xB48A84), MaterialKind.Lit, 0.15f),
        [Boards] = (Palette.Mix(Palette.Bench, Palette.Ink, 0.35f), MaterialKind.Lit, 0.3f),
        [Flags] = (Palette.Mix(Palette.Gravel, Palette.Slate, 0.35f), MaterialKind.Lit, 0.1f),
        [Paint] = (Palette.Mix(Palette.Paper, Palette.Trim, 0.4f), MaterialKind.Lit, 0.3f),
        [Distemper] = (Palette.Mix(Palette.Limewash, Palette.FlowerBlue, 0.42f), MaterialKind.Lit, 0f),
        [Glass] = (Palette.Mix(Palette.SkyMiddle, Palette.Binding, 0.3f), MaterialKind.Glass, 0.8f),
        [Blind] = (Palette.Mix(Palette.Binding, Palette.Ink, 0.5f), MaterialKind.Lit, 0.6f),
        [Iron] = (Palette.Mix(Palette.Ink, Palette.Slate, 0.4f), MaterialKind.Lit, 0.3f),
        [Timber] = (Palette.Mix(Palette.Bench, Palette.Stone, 0.3f), MaterialKind.Lit, 0.1f),
        [Lawn] = (Palette.Mix(Palette.LawnDark, Palette.LawnLight, 0.4f), MaterialKind.Lit, 0f),
        [Gravel] = (Palette.Gravel, MaterialKind.Lit, 0f),
    };

    public static IReadOnlyCollection<string> All => Looks.Keys;

    /// <summary>A kit builder for architectural trim.</summary>
    public static ShapeBuilder Builder() => new() { Cell = TrimCell };

    /// <summary>The shared material of a finish; a kit material name gets a plain material of its own.</summary>
    public static Material For(string name)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var material))
            {
                var (colour, kind, gloss) = Looks.TryGetValue(name, out var look) ? look : (Vector3.One, MaterialKind.Lit, 0f);
                material = new Material(name, kind) { BaseColor = new Vector4(colour, kind == MaterialKind.Glass ? 0.35f : 1f), Gloss = gloss };
                // Boards and flags show their joints; their uvs run a metre per metre across the face.
                var texture = name switch
                {
                    Boards => FloorTextures.Boards(),
                    Flags => FloorTextures.Flags(),
                    _ => null,
                };
                if (texture is not null)
                {
                    material.Texture = texture;
                    material.TextureScale = new Vector2(1f / FloorTextures.Span);
                }
                Made[name] = material;
            }

            return material;
        }
    }
}
