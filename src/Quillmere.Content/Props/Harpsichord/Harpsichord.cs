using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Harpsichord;

/// <summary>
/// The drawing room's harpsichord: a painted wing-shaped case on turned legs, its lid propped open over a soundboard,
/// one keyboard at the front. Played, it sounds a short run and the keys under the run dip as it goes.
/// </summary>
public static class Harpsichord
{
    public const float Length = 2.05f;
    public const float Width = 0.9f;
    public const float CaseBottom = 0.66f;
    public const float CaseTop = 0.92f;
    public const int Keys = 30;

    private const float KeyboardDepth = 0.16f;
    private const float KeyWidth = (Width - 0.12f) / Keys;

    private static readonly Vector3 Paint = Palette.Linear(0x5E7A6C);
    private static readonly Vector3 Band = Palette.Linear(0xB89650);
    private static readonly Vector3 Board = Palette.Linear(0xD9C498);
    private static readonly Vector3 Ivory = Palette.Linear(0xEEE4CC);
    private static readonly Vector3 Ebony = Palette.Linear(0x2A221C);

    /// <summary>The outline of the case in plan, tail at z = 0 and keyboard end at <see cref="Length"/>, spine along −x.</summary>
    private static readonly Vector2[] Outline =
    [
        new(-Width / 2f, 0.05f), new(-0.2f, 0f), new(0.02f, 0.35f), new(0.3f, 1.15f), new(Width / 2f, 1.7f),
        new(Width / 2f, Length), new(-Width / 2f, Length),
    ];

    /// <summary>Stands tail to the wall; the player plays it from the keyboard end.</summary>
    public static Prop<HarpsichordItem> Standing { get; } = new("Harpsichord", Build);

    private static HarpsichordItem Build(PropSite site)
    {
        var o = site.Holder;
        PropMesh.Child(o, "Harpsichord look", Look(site.Key.Length));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, (CaseBottom + CaseTop) / 2f, (Length / 2f) - 0.1f), new Vector3(Width, CaseTop - CaseBottom, Length - 0.3f)));

        // The keys are their own objects, so that a played run can be seen going down them.
        var keyboard = site.Part("Keyboard", new Vector3(0f, CaseBottom + 0.1f, Length + (KeyboardDepth / 2f) - 0.1f));
        var keys = new List<SceneObject>();
        for (int i = 0; i < Keys; i++)
        {
            var key = keyboard.CreateChild("Key " + (i + 1));
            key.Transform.LocalPosition = new Vector3(-(Width / 2f) + 0.06f + ((i + 0.5f) * KeyWidth), 0f, 0f);
            PropMesh.Show(key, KeyLook(i));
            keys.Add(key);
        }

        var play = site.Part("Play", new Vector3(0f, CaseBottom + 0.12f, Length + 0.02f));
        play.AddComponent<BoxCollider>(b => b.Size = new Vector3(Width - 0.1f, 0.12f, 0.24f));
        var trigger = play.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("keys"));
            t.InteractionNameLocalised = "PROP_HARPSICHORD_PLAY";
            t.AudioClip = "device/harpsichord";
            t.RepeatTrigger = true;
        });
        var item = play.AddComponent<HarpsichordItem>();
        var run = play.AddComponent<KeyRun>(r => r.Keys = keys);
        trigger.TriggerEvent.Add(item.PlayHarpsichord);
        trigger.TriggerEvent.Add(run.Play);
        return item;
    }

    private static Model Look(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Paint, 0.04f);
        b.Slab(Outline, CaseBottom, CaseTop, 0.01f);
        b.Use(Materials.Wood, Band, 0.03f);
        b.Slab(Outline, CaseTop, CaseTop + 0.018f, 0.006f);
        b.Slab(Outline, CaseBottom - 0.03f, CaseBottom, 0.006f);

        // The soundboard, a little below the rim, and the lid propped open on its stick over the spine side.
        b.Use(Materials.Wood, Board, 0.05f);
        b.Slab([.. Polygon.Inset(Outline, 0.03f)], CaseTop + 0.018f, CaseTop + 0.021f);
        b.Use(Materials.Wood, Paint, 0.04f);
        var lidHinge = new Vector3(-Width / 2f, CaseTop + 0.02f, 0f);
        using (b.Place(lidHinge, roll: 52f))
        {
            b.Slab([.. Outline.Select(p => new Vector2(p.X + (Width / 2f), p.Y)).Where(p => p.Y <= Length - KeyboardDepth)], 0f, 0.014f);
        }

        b.Use(Materials.Wood, Band, 0.03f);
        b.Bar(new Vector3(0.2f, CaseTop + 0.02f, 1.1f), new Vector3(-Width / 2f + 0.05f, CaseTop + 0.62f, 1.1f), 0.018f, 0.018f);

        // A music desk above the keyboard, with a sheet of music on it.
        b.Use(Materials.Wood, Band, 0.03f);
        using (b.Place(new Vector3(0f, CaseTop + 0.14f, Length - 0.2f), pitch: -18f))
        {
            b.Box(Vector3.Zero, new Vector3(0.56f, 0.26f, 0.014f), Bevel.Chamfer(0.003f));
            b.Use(Materials.Paper, Palette.Paper);
            b.Box(new Vector3(0f, 0.01f, 0.009f), new Vector3(0.42f, 0.22f, 0.002f));
        }

        // Key well: the cheeks either side and the board behind the keys.
        b.Use(Materials.Wood, Paint, 0.04f);
        b.Box(new Vector3(-(Width / 2f) + 0.03f, CaseBottom + 0.13f, Length - 0.02f), new Vector3(0.06f, 0.1f, 0.2f), Bevel.Round(0.01f));
        b.Box(new Vector3((Width / 2f) - 0.03f, CaseBottom + 0.13f, Length - 0.02f), new Vector3(0.06f, 0.1f, 0.2f), Bevel.Round(0.01f));
        b.Box(new Vector3(0f, CaseBottom + 0.04f, Length + 0.03f), new Vector3(Width, 0.08f, 0.08f), Bevel.Round(0.006f));

        // Turned legs with a stretcher between them.
        b.Use(Materials.Wood, Palette.Mix(Paint, Band, 0.25f), 0.04f);
        foreach (var leg in new[] { new Vector2(-0.38f, Length - 0.08f), new Vector2(0.38f, Length - 0.08f), new Vector2(-0.38f, 0.2f), new Vector2(0.3f, 1.2f), new Vector2(-0.1f, 0.25f) })
        {
            using (b.Place(new Vector3(leg.X, 0f, leg.Y)))
            {
                b.Lathe(Profile.Of(0f, 0f, 0.03f, 0f, 0.028f, 0.06f, 0.022f, 0.2f, 0.034f, 0.32f, 0.02f, 0.46f, 0.03f, 0.6f, 0.034f, CaseBottom - 0.03f, 0f, CaseBottom - 0.03f), 12);
            }
        }

        b.Bar(new Vector3(-0.38f, 0.12f, Length - 0.08f), new Vector3(0.38f, 0.12f, Length - 0.08f), 0.03f, 0.03f);
        b.Bar(new Vector3(-0.38f, 0.12f, 0.2f), new Vector3(-0.38f, 0.12f, Length - 0.08f), 0.03f, 0.03f);
        return b.ToModel("harpsichord");
    }

    // Naturals are ivory; every key whose place in the octave is a sharp gets an ebony block set back on top of it.
    private static Model KeyLook(int i)
    {
        var b = new ShapeBuilder(i);
        b.Use(Materials.Plain, Ivory, 0.02f);
        b.Box(new Vector3(0f, 0f, 0f), new Vector3(KeyWidth - 0.002f, 0.014f, KeyboardDepth), Bevel.Chamfer(0.001f));
        if (i % 7 is 0 or 1 or 3 or 4 or 5 && i < Keys - 1)
        {
            b.Use(Materials.Plain, Ebony, 0.02f);
            b.Box(new Vector3(KeyWidth / 2f, 0.012f, -0.03f), new Vector3(KeyWidth * 0.55f, 0.012f, KeyboardDepth * 0.6f), Bevel.Chamfer(0.001f));
        }

        return b.ToModel("harpsichord key");
    }

    /// <summary>Dips the keys one after another up the keyboard and back, as the run sounds.</summary>
    public sealed class KeyRun : Component
    {
        private const float Step = 0.06f;
        private const float Dip = 0.006f;

        public List<SceneObject> Keys { get; set; } = [];

        public void Play()
        {
            for (int i = 0; i < Keys.Count; i++)
            {
                var key = Keys[i];
                var rest = key.Transform.LocalPosition;
                float delay = Step * (i < Keys.Count / 2 ? i * 2 : (Keys.Count - i) * 2 - 1);
                World.Tweens.Value(key, 0f, 1f, 0.22f, v => key.Transform.LocalPosition = rest - new Vector3(0f, Dip * MathF.Sin(v * MathF.PI), 0f)).SetDelay(delay);
            }
        }
    }
}
