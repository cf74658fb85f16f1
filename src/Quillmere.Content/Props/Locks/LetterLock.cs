using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Puzzles.HousePuzzles;

namespace Quillmere.Content.Props.Locks;

/// <summary>
/// The brass letter lock on the landing door's hasp: four dials on one barrel under a shackle. It faces east along
/// the world's axes, because its dials turn about the world's z axis.
/// </summary>
public static class LetterLock
{
    /// <summary>The word Celandine set, on dials of the letters A to I.</summary>
    public const string Combination = "FACE";

    public const string DialSound = "lock/dial";
    public const string SelectSound = "device/switch";
    public const string OpenSound = "lock/open";
    public const string LockedSound = "lock/shake";

    /// <summary>How far the shackle jerks at a wrong code: a small lock jumps a little.</summary>
    private const float ShakeOffset = 0.012f;

    /// <summary>How far in front of the dials the eye rests while the lock is tried.</summary>
    private const float ViewingDistance = 0.36f;

    /// <summary>
    /// A lock whose dials face +x, hung at <paramref name="at"/>, freeing <paramref name="door"/> once opened. The
    /// dials stand at the letters given, so that the lock is not found already open.
    /// </summary>
    public static LetterLockClue Build(SceneObject parent, string key, Vector3 at, DoorItem door, string startLetters = "BIDH")
    {
        var o = parent.CreateChild("Letter lock");
        o.Transform.Position = at;
        PropMesh.Child(o, "Barrel", LetterLockLook.Barrel(key.Length));
        // Turned so that its own right runs along the barrel: a wrong code jerks it sideways, as seen from the front.
        var bolt = o.CreateChild("Shackle");
        bolt.Transform.LocalEulerAngles = new Vector3(0f, 270f, 0f);
        PropMesh.Show(bolt, LetterLockLook.Shackle(key.Length));
        var open = o.CreateChild("Shackle open");
        open.Transform.LocalPosition = new Vector3(0f, LetterLockLook.ShackleLift, 0f);

        var letters = LetterLockLook.Letters();
        var wheels = new List<LetterLockWheel>();
        var faces = new List<Engine.Graphics.MeshRenderer>();
        for (int i = 0; i < Combination.Length; i++)
        {
            var dial = o.CreateChild("Dial " + (i + 1));
            dial.Transform.LocalPosition = new Vector3(0f, 0f, LetterLockLook.DialZ(i, Combination.Length));
            int start = Array.IndexOf(LetterLockWheel.LETTERS, startLetters[i].ToString());
            dial.Transform.EulerAngles = new Vector3(0f, 0f, -start * 360f / LetterLockWheel.LETTERS.Length);
            var face = PropMesh.Show(dial, LetterLockLook.Dial(key.Length + i), PropMesh.Picture("letter lock letters", letters));
            faces.Add(face);
            wheels.Add(dial.AddComponent<LetterLockWheel>(w =>
            {
                w.SerializedGuid = GuidComponent.IdentityFromKey(key + "/dial " + (i + 1));
                w.RotatingDial = dial;
                w.WheelTurn = DialSound;
                w.VisItems.Add(face);
            }));
        }

        var viewing = o.CreateChild("Viewing");
        viewing.Transform.LocalPosition = new Vector3(ViewingDistance, 0.02f, 0f);
        viewing.Transform.LocalEulerAngles = new Vector3(0f, 270f, 0f);
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.03f, 0f), new Vector3(0.09f, 0.16f, LetterLockLook.BarrelLength + 0.02f)));
        return o.AddComponent<LetterLockClue>(l =>
        {
            l.SerializedGuid = GuidComponent.IdentityFromKey(key + "/lock");
            l.ClueNameLocalised = "PROP_LETTER_LOCK_NAME";
            l.InteractionNameLocalised = "PROP_LETTER_LOCK_TRY";
            l.InspectionTransform = viewing.Transform;
            l.Wheels.AddRange(wheels);
            l.LetterWheels.AddRange(faces);
            (l.CorrectCombination, l.Bolt, l.BoltOpenPos, l.ConnectedDoor) = (Combination, bolt, open.Transform, door);
            l.ShakeOffset = ShakeOffset;
            // The dials carry Latin letters in every language, since the word is the trees' own, read off their labels;
            // a Chinese reader has the stems beside them for counting round the dial.
            (l.LettersEnglish, l.LettersSC, l.LettersTC) = (letters, LetterLockLook.ChineseLetters("zh-Hans"), LetterLockLook.ChineseLetters("zh-Hant"));
            (l.WheelSelection, l.UnlockEvent, l.LockedEvent) = (SelectSound, OpenSound, LockedSound);
        });
    }
}
