using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Keypad;
using DoorProps = Quillmere.Content.Props.Doors.Doors;

namespace Quillmere.Content.Props.Keypad;

/// <summary>
/// The linen room's tall press: two doors over a row of drawers, locked by a keypad of three enamelled letter keys
/// let into the rail between them; when the keys spell the housekeeper's word the doors unlock. Inside, shelves of
/// folded sheets and, on the middle shelf, whatever the press is given to keep.
/// </summary>
public static class LinenPress
{
    public static readonly Vector3 Size = new(1.4f, 2.15f, 0.58f);

    public const string Word = "fig";

    private const float DoorFoot = 0.72f;
    private const float DoorHeight = 1.22f;
    private const float KeyRadius = 0.035f;

    private static readonly Vector3 Paint = Palette.Mix(Palette.Panelling, Palette.Paper, 0.35f);

    /// <summary>What the press gives the room: its door and the shelf inside, to put things on.</summary>
    public sealed record Built(DoorItem Door, LetterKeyPadItem Keypad, Surface Shelf);

    /// <summary>A press whose keypad opens to <paramref name="code"/>; a chapter start past <paramref name="puzzleFlag"/> finds it open.</summary>
    public static Prop<Built> Locked(string code = Word, int puzzleFlag = 0) => new("Linen press", site => Build(site, code, puzzleFlag));

    private static Built Build(PropSite site, string code, int puzzleFlag)
    {
        var s = Size;
        int seed = site.Key.Length;
        PropMesh.Child(site.Holder, "Carcase", Carcase(seed));
        // The carcase's sides, back, top and bottom stop a ray; the door opening stays clear for the shelf behind.
        foreach (var (centre, size) in new[]
        {
            (new Vector3(-s.X * 0.5f + 0.02f, s.Y * 0.5f, s.Z * 0.5f), new Vector3(0.04f, s.Y, s.Z)),
            (new Vector3(s.X * 0.5f - 0.02f, s.Y * 0.5f, s.Z * 0.5f), new Vector3(0.04f, s.Y, s.Z)),
            (new Vector3(0f, DoorFoot * 0.5f, s.Z * 0.5f), new Vector3(s.X, DoorFoot, s.Z)),
            (new Vector3(0f, s.Y - 0.1f, s.Z * 0.5f), new Vector3(s.X, 0.2f, s.Z)),
            (new Vector3(0f, s.Y * 0.5f, 0.02f), new Vector3(s.X, s.Y, 0.04f)),
        })
        {
            var part = site.Holder.CreateChild("Carcase side");
            part.Transform.LocalPosition = centre;
            part.AddComponent<BoxCollider>(b => b.Size = size);
        }

        var shelf = Surface.Build(site.Holder, site.KeyOf("shelf"), new Vector3(0f, DoorFoot + 0.5f, s.Z * 0.5f), new Vector2(s.X - 0.12f, s.Z - 0.12f));

        // Two leaves hung at the press's sides, meeting in the middle.
        float leafWidth = (s.X - 0.1f) * 0.5f;
        var hinges = new List<DoorItem.AnimatedDoor>();
        foreach (int side in new[] { -1, 1 })
        {
            var hinge = site.Part(side < 0 ? "Left leaf" : "Right leaf", new Vector3(side * (s.X * 0.5f - 0.05f), DoorFoot, s.Z));
            var leaf = hinge.CreateChild("Leaf look");
            leaf.Transform.LocalPosition = new Vector3(-side * leafWidth * 0.5f, 0f, 0f);
            PropMesh.Show(leaf, Leaf(seed + side, leafWidth));
            var handle = hinge.CreateChild("Knob");
            handle.Transform.LocalPosition = new Vector3(-side * (leafWidth - 0.06f), DoorHeight * 0.5f, 0.02f);
            hinges.Add(new DoorItem.AnimatedDoor
            {
                Door = hinge,
                Handle = handle,
                HandleTurnAngle = 0f,
                HandleTurnDuration = 0.2f,
                OpenDoorAngle = side * 105f,
                ShakeAngle = side * 1.2f,
                ShakeTime = DoorProps.ShakeTime,
                OpenTime = DoorProps.OpenTime,
            });
        }

        var front = new Vector3(0f, DoorFoot + (DoorHeight * 0.5f), s.Z + 0.03f);
        var triggerSize = new Vector3(s.X - 0.1f, DoorHeight * 0.8f, 0.06f);
        var holder = site.Part("Doors", Vector3.Zero);
        var own = DoorProps.Trigger(holder, site.KeyOf("press"), "Press trigger", front, triggerSize, "PROP_PRESS_OPEN", ignored: true);
        var locked = DoorProps.Trigger(holder, site.KeyOf("press lock"), "Press lock trigger", front, triggerSize, "PROP_DOOR_TRY");
        var door = own.Object.AddComponent<DoorItem>(d =>
        {
            d.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("press/state"));
            d.StartDoorState = DoorItem.DoorState.Locked;
            d.PuzzleFlag = puzzleFlag;
            d.LockedDoorTrigger = locked;
            d.UnlockLabel = "PROP_DOOR_UNLOCK";
            d.KeyUnlock = "door/unlock";
            d.AnimatedDoors = hinges;

            // Once the word opens it the press stands open: its doors' trigger would otherwise fill the opening and
            // stand between the player and the shelf.
            d.CanClose = false;
        });
        own.Ignore();
        own.TriggerEvent.Add(door.InteractWithDoor);
        locked.TriggerEvent.Add(door.InteractWithLockedDoor);

        // The keys sit in the rail over the doors, where the housekeeper could reach them without stooping, the
        // first on the left of whoever faces the press: the prop's +x is on their left.
        var keys = new LetterButtonItem[code.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            float x = (((keys.Length - 1) * 0.5f) - i) * 0.11f;
            keys[i] = Key(site, i, new Vector3(x, DoorFoot + DoorHeight + 0.09f, s.Z + 0.012f));
        }

        var pad = site.Holder.AddComponent<LetterKeyPadItem>(k => (k.LetterButtons, k.Code, k.Door) = (keys, code, door));
        foreach (var key in keys)
        {
            key.Object.GetComponent<TriggerInteractable>()!.TriggerEvent.Add(pad.CheckLetters);
        }

        return new Built(door, pad, shelf);
    }

    private static LetterButtonItem Key(PropSite site, int index, Vector3 at)
    {
        var o = site.Part("Key " + (index + 1), at);
        var picture = new Texture2D(LetterFace.Pixels, LetterFace.Pixels, "keypad letter " + site.Key + " " + index);
        var b = new ShapeBuilder(site.Key.Length + index);
        b.Use(Materials.Metal, Palette.Brass * 0.85f, 0.05f);
        using (b.Place(Vector3.Zero, pitch: 90f))
        {
            b.Cylinder(KeyRadius + 0.008f, 0.012f, Bevel.Chamfer(0.002f), 20);
        }

        b.Use(Materials.Paper, Vector3.One);
        float r = KeyRadius;
        b.Face([new(r, -r, 0.0135f), new(-r, -r, 0.0135f), new(-r, r, 0.0135f), new(r, r, 0.0135f)], Vector3.UnitZ,
            p => new Vector2(0.5f - (p.X / (2f * r)), 0.5f - (p.Y / (2f * r))));
        PropMesh.Show(o, b.ToModel("letter key"), PropMesh.Picture("keypad letter", picture));
        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0f, 0.01f), new Vector3(0.09f, 0.09f, 0.03f)));
        var face = o.AddComponent<LetterFace>(f => f.Picture = picture);
        o.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("key " + (index + 1)));
            t.InteractionNameLocalised = "PROP_KEYPAD_TURN";
            t.AudioClip = BathroomEvents.LetterKey;
        });
        var key = o.AddComponent<LetterButtonItem>(k => k.TxtLetter = face);
        o.GetComponent<TriggerInteractable>()!.TriggerEvent.Add(key.OnInteract);
        return key;
    }

    private static Model Carcase(int seed)
    {
        var s = Size;
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Paint, 0.08f);
        b.Box(new Vector3(-s.X * 0.5f + 0.025f, s.Y * 0.5f, s.Z * 0.5f), new Vector3(0.05f, s.Y, s.Z), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(s.X * 0.5f - 0.025f, s.Y * 0.5f, s.Z * 0.5f), new Vector3(0.05f, s.Y, s.Z), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(0f, s.Y * 0.5f, 0.015f), new Vector3(s.X, s.Y, 0.03f));
        b.Box(new Vector3(0f, DoorFoot * 0.5f, s.Z * 0.5f), new Vector3(s.X, DoorFoot, s.Z), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(0f, s.Y - 0.11f, s.Z * 0.5f), new Vector3(s.X, 0.22f, s.Z), Bevel.Chamfer(0.006f));
        // Cornice and plinth, a little proud.
        b.Box(new Vector3(0f, s.Y - 0.02f, s.Z * 0.5f + 0.01f), new Vector3(s.X + 0.08f, 0.04f, s.Z + 0.04f), Bevel.Round(0.01f));
        b.Box(new Vector3(0f, 0.05f, s.Z * 0.5f + 0.01f), new Vector3(s.X + 0.04f, 0.1f, s.Z + 0.02f), Bevel.Chamfer(0.008f));

        // Two rows of drawers under the doors, each with its pair of brass pulls.
        foreach (float y in new[] { 0.22f, 0.5f })
        {
            foreach (int side in new[] { -1, 1 })
            {
                b.Use(Materials.Wood, Palette.Mix(Paint, Palette.Paper, 0.1f), 0.08f);
                using (b.Place(new Vector3(side * s.X * 0.245f, y - 0.11f, s.Z + 0.005f)))
                {
                    b.Panel((s.X * 0.47f) - 0.04f, 0.22f, PanelStyle.Raised, frame: 0.025f, depth: 0.015f);
                }

                b.Use(Materials.Metal, Palette.Brass, 0.05f);
                b.Box(new Vector3(side * s.X * 0.245f, y, s.Z + 0.03f), new Vector3(0.08f, 0.015f, 0.02f), Bevel.Chamfer(0.003f));
            }
        }

        // Inside: the middle shelf and two more, each stacked with folded sheets.
        b.Use(Materials.Wood, Paint * 0.85f, 0.08f);
        foreach (float y in new[] { DoorFoot + 0.5f, DoorFoot + 0.92f })
        {
            b.Box(new Vector3(0f, y - 0.01f, s.Z * 0.5f), new Vector3(s.X - 0.1f, 0.02f, s.Z - 0.06f));
        }

        var rng = new Engine.Rng(seed);
        foreach (float y in new[] { DoorFoot, DoorFoot + 0.92f })
        {
            for (float x = -s.X * 0.5f + 0.14f; x < s.X * 0.5f - 0.12f; x += 0.3f)
            {
                float h = 0.08f;
                for (int k = 0; k < 3; k++)
                {
                    b.Use(Materials.Plain, Tints.Vary(Palette.FlowerWhite * 0.92f, rng, 0.04f));
                    b.Box(new Vector3(x, y + (h * 0.5f) + (k * h), s.Z * 0.45f), new Vector3(0.26f, h - 0.006f, 0.34f), Bevel.Round(0.012f));
                }
            }
        }

        // A sprig of lavender laid on the top shelf's sheets.
        b.Use(Materials.Plain, Palette.FlowerViolet);
        b.Box(new Vector3(0.2f, DoorFoot + 1.17f, s.Z * 0.5f), new Vector3(0.14f, 0.012f, 0.02f), Bevel.None);
        return b.ToModel("linen press");
    }

    private static Model Leaf(int seed, float width)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Palette.Mix(Paint, Palette.Paper, 0.12f), 0.08f);
        using (b.Place(new Vector3(0f, 0f, 0f)))
        {
            b.Panel(width - 0.01f, DoorHeight, PanelStyle.Raised, frame: 0.07f, depth: 0.022f);
        }

        b.Use(Materials.Metal, Palette.Brass, 0.05f);
        b.Box(new Vector3(width * 0.5f - 0.07f, DoorHeight * 0.5f, 0.03f), new Vector3(0.02f, 0.05f, 0.02f), Bevel.Chamfer(0.003f));
        b.Box(new Vector3(-width * 0.5f + 0.07f, DoorHeight * 0.5f, 0.03f), new Vector3(0.02f, 0.05f, 0.02f), Bevel.Chamfer(0.003f));
        return b.ToModel("press leaf");
    }
}
