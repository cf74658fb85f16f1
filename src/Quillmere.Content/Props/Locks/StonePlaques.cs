using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.HousePuzzles;
using static Quillmere.Game.Puzzles.HousePuzzles.StonePlaquesManager.PlaqueType;

namespace Quillmere.Content.Props.Locks;

/// <summary>
/// The carved plaques set in a stone panel beside the vault door: each pushes in and stays in, and the manager of
/// the plaques, on the door, judges the attempt once all five are in.
/// </summary>
public static class StonePlaques
{
    /// <summary>A day from before dawn: the hare on the dew, the sun, the fish at noon, the crow going home, the moon.</summary>
    public static readonly StonePlaquesManager.PlaqueType[] Answer = [Hare, Sunrise, Fish, Crow, Moon];

    /// <summary>As they are set in the panel, left to right as the player faces it.</summary>
    public static readonly StonePlaquesManager.PlaqueType[] Wall = [Moon, Hare, Crow, Sunrise, Fish];

    public const string PushSound = "device/plaque";
    public const string WrongSound = "device/vault-wrong";
    public const string OpenSound = "device/vault-open";

    public const float PlaqueSize = 0.3f;
    public const float PlaqueDepth = 0.05f;
    public const float Spacing = 0.42f;

    /// <summary>How far a plaque sinks into the panel; the panel faces its holder's +z, so in is towards -z.</summary>
    public const float Travel = -0.035f;

    private const float PushSeconds = 0.45f;
    private const int CarvingPixels = 256;
    private const float PanelDepth = 0.06f;

    /// <summary>The panel of plaques, as a prop hung on a wall; the plaques are returned left to right.</summary>
    public static Prop<List<PlaqueButton>> Panel { get; } = new("Plaque panel", site =>
    {
        PropMesh.Child(site.Holder, "Panel look", PanelLook(site.Key.Length));
        var plaques = new List<PlaqueButton>();
        for (int i = 0; i < Wall.Length; i++)
        {
            // A prop faces along its +z, so its +x is on the left of the player who faces it.
            plaques.Add(Plaque(site, Wall[i], new Vector3((((Wall.Length - 1) * 0.5f) - i) * Spacing, 0f, PanelDepth)));
        }

        return plaques;
    });

    /// <summary>The plaques' manager on the vault door's leaf, which it swings or shakes.</summary>
    public static StonePlaquesManager Manager(SceneObject at, string key, SceneObject leaf, IEnumerable<PlaqueButton> plaques, ParticleEmitter dust) =>
        at.AddComponent<StonePlaquesManager>(m =>
        {
            m.SerializedGuid = GuidComponent.IdentityFromKey(key);
            m.CorrectPlaqueOrder = Answer;
            m.AllPlaques.AddRange(plaques);
            m.SecretDoor = new DoorItem.AnimatedDoor
            {
                Door = leaf,
                OpenDoorAngle = -100f,
                ShakeAngle = 1.6f,
                ShakeTime = 0.7f,
                OpenTimeOffset = 0.8f,
                OpenTime = 4f,
            };
            m.DoorOpenAnimationCurve = new Engine.Animators.AnimationCurve(new(0f, 0f), new(0.15f, 0.04f), new(1f, 1f));
            m.SmokeParticles = dust;
            (m.IncorrectOrderSound, m.CorrectOrderSound) = (WrongSound, OpenSound);
        });

    private static PlaqueButton Plaque(PropSite site, StonePlaquesManager.PlaqueType type, Vector3 at)
    {
        var o = site.Part("Plaque " + type, at);
        var stone = o.CreateChild("Stone");
        var carving = PropPicture.Draw("plaque " + type, CarvingPixels, CarvingPixels, (c, area) => PlaqueCarvings.Draw(c, area, type));
        PropMesh.Show(stone, PlaqueLook(site.Key.Length + (int)type), PropMesh.Picture("plaque " + type, carving));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0f, PlaqueDepth * 0.5f), new Vector3(PlaqueSize, PlaqueSize, PlaqueDepth)));
        var toggle = o.AddComponent<ToggleInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("toggle " + type));
            t.InteractionNameLocalised = "PROP_PLAQUE_PUSH";
            (t.ActivatedSound, t.DeActivatedSound) = (PushSound, PushSound);
        });
        var button = o.AddComponent<PlaqueButton>(b =>
        {
            b.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("plaque " + type));
            (b.PlaqueType, b.PushableObject, b.AnimationTime, b.PushedInOffset, b.PushInPermanently) = (type, stone, PushSeconds, Travel, true);
        });
        toggle.OnActivate.Add(button.PushButton);
        toggle.OnDeactivate.Add(button.PushOutButton);
        return button;
    }

    // A square of pale stone, a little bevelled, its carved face towards the room.
    private static Model PlaqueLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Stone, Palette.Mix(Palette.Stone, Palette.Trim, 0.5f), 0.12f);
        b.Box(new Vector3(0f, 0f, PlaqueDepth * 0.5f - 0.002f), new Vector3(PlaqueSize, PlaqueSize, PlaqueDepth - 0.004f), Bevel.Chamfer(0.008f));
        b.Use(Materials.Paper, Vector3.One);
        const float h = (PlaqueSize * 0.5f) - 0.012f;
        b.Face([new(-h, -h, PlaqueDepth), new(h, -h, PlaqueDepth), new(h, h, PlaqueDepth), new(-h, h, PlaqueDepth)], Vector3.UnitZ,
            p => new Vector2(0.5f - (p.X / (2f * h)), 0.5f - (p.Y / (2f * h))));
        return b.ToModel("stone plaque");
    }

    // The panel they are set in: a slab of darker stone with a moulded surround and a deep recess for each plaque.
    private static Model PanelLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        float width = (Wall.Length * Spacing) + 0.3f;
        const float height = 0.62f;
        var stone = Palette.Mix(Palette.Stone, Palette.Slate, 0.35f);
        b.Use(Materials.Stone, stone, 0.15f);
        b.Box(new Vector3(0f, 0f, 0.02f), new Vector3(width, height, 0.04f), Bevel.Chamfer(0.01f));
        b.Use(Materials.Stone, Palette.Trim, 0.1f);
        b.Box(new Vector3(0f, (height * 0.5f) + 0.03f, 0.04f), new Vector3(width + 0.12f, 0.06f, 0.08f), Bevel.Chamfer(0.012f));
        b.Box(new Vector3(0f, -(height * 0.5f) - 0.03f, 0.04f), new Vector3(width + 0.12f, 0.06f, 0.08f), Bevel.Chamfer(0.012f));
        b.Box(new Vector3(-(width * 0.5f) - 0.03f, 0f, 0.035f), new Vector3(0.06f, height, 0.07f), Bevel.Chamfer(0.01f));
        b.Box(new Vector3((width * 0.5f) + 0.03f, 0f, 0.035f), new Vector3(0.06f, height, 0.07f), Bevel.Chamfer(0.01f));

        // Each plaque stands in a collar, so that it is seen to go into the wall and not only to move.
        b.Use(Materials.Stone, stone * 0.7f, 0.1f);
        for (int i = 0; i < Wall.Length; i++)
        {
            float x = (i - ((Wall.Length - 1) * 0.5f)) * Spacing;
            float r = (PlaqueSize * 0.5f) + 0.025f;
            b.Box(new Vector3(x, r - 0.0125f, PanelDepth * 0.5f + 0.02f), new Vector3((r * 2f) + 0.0f, 0.025f, PanelDepth));
            b.Box(new Vector3(x, -r + 0.0125f, PanelDepth * 0.5f + 0.02f), new Vector3(r * 2f, 0.025f, PanelDepth));
            b.Box(new Vector3(x - r + 0.0125f, 0f, PanelDepth * 0.5f + 0.02f), new Vector3(0.025f, (r * 2f) - 0.05f, PanelDepth));
            b.Box(new Vector3(x + r - 0.0125f, 0f, PanelDepth * 0.5f + 0.02f), new Vector3(0.025f, (r * 2f) - 0.05f, PanelDepth));
        }

        return b.ToModel("plaque panel");
    }
}
