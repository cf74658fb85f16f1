/*
 * Assembles the telegraph case as a prop and wires its parts to a single TelegraphItem. Build
 * makes the pickup, lid, card, latch, keys and lamp first, because the item takes references to
 * them, and subscribes the handlers last. Opening runs from the latch's toggle to the item.
 * Signalling runs from a key's trigger to its TelegraphButton and to the item, and the button's
 * reset puts the signal out again. TelegraphLook supplies the meshes and most positions, so
 * offsets here must keep step with its dimensions.
 */
using System.Numerics;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Puzzles.GreenDweller;

namespace Quillmere.Content.Props.Telegraph;

/// <summary>What the case gives the grotto to wire: the telegraph, its handle, and its two keys.</summary>
public sealed record TelegraphParts(TelegraphItem Item, PickupInteractable Pickup, TriggerInteractable ShortKey, TriggerInteractable LongKey);

/// <summary>
/// The collector's field telegraph in its carrying case. Shut, it is carried by its handle or opened at its latch;
/// open, it stays put, the code's card shows inside the lid, and each key tips down and lights the lamp for as long
/// as it is held: the short key briefly, the long one three times as long.
/// </summary>
public static class Telegraph
{
    /// <summary>
    /// Ten degrees beyond a right angle, so the lid rests leaning past upright.
    /// </summary>
    public const float OpenDegrees = -100f;
    public const float KeySeconds = 0.08f;
    public const float ShortHold = 0.18f;
    /// <summary>
    /// 0.6 against 0.18 is a ratio of about 3.3, near the three to one of a Morse dash to a dot.
    /// </summary>
    public const float LongHold = 0.6f;
    public const float KeyTilt = 9f;

    public const string KeyDown = "device/telegraph-key-down";
    public const string KeyUp = "device/telegraph-key-up";
    public const string Lid = "device/telegraph-lid";

    private const float PosterWidth = 0.3f;

    public static Prop<TelegraphParts> Case { get; } = new("Telegraph", Build);

    private static TelegraphParts Build(PropSite site)
    {
        var s = TelegraphLook.Size;
        // Only the key's length matters, so a site gets the same look each time, and sites with
        // keys of equal length share it.
        int seed = site.Key.Length;
        // The size includes the shut lid: 0.13 of case plus 0.05 of lid makes 0.18 high.
        var pickup = Pickups.Make(site, TelegraphLook.Box(seed), s + new Vector3(0f, TelegraphLook.LidHeight, 0f), "TELEGRAPH_CASE", p =>
        {
            p.InteractionNameLocalised = "TELEGRAPH_CARRY";
            (p.PickUpClip, p.PutDownClip) = ("item/pick-up", "pot/knock");
        });

        // The pivot lies on the top back edge, at y 0.13 and z -0.14. The lid's mesh starts at z =
        // 0 and runs forward, so turning this part swings the lid about its rear edge.
        var hinge = site.Part("Lid", new Vector3(0f, s.Y, -s.Z * 0.5f));
        PropMesh.Child(hinge, "Lid look", TelegraphLook.Lid(seed));
        var poster = Poster(hinge, site);

        // Parented to the case and not to the hinge, so the lid's turn does not carry it. The
        // extra 0.007 sets its back face at z 0.1445, clear of the lid's lip at 0.143.
        var latch = site.Part("Latch", new Vector3(0f, s.Y, (s.Z * 0.5f) + 0.007f));
        PropMesh.Child(latch, "Latch look", TelegraphLook.Latch(seed));
        // Much wider than the 0.034 plate, to make a small latch easy to aim at.
        latch.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, -0.01f, 0.015f), new Vector3(0.12f, 0.07f, 0.04f)));
        var toggle = latch.AddComponent<ToggleInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("latch"));
            (t.ActivatedSound, t.DeActivatedSound) = (Lid, Lid);
        });

        var (shortKey, shortButton) = Key(site, "Short key", TelegraphLook.ShortKeyAt, longKey: false);
        var (longKey, longButton) = Key(site, "Long key", TelegraphLook.LongKeyAt, longKey: true);

        var lamp = site.Part("Lamp", TelegraphLook.LampAt);
        PropMesh.Child(lamp, "Lamp cage", TelegraphLook.LampCage(seed));
        var glass = PropMesh.Child(lamp, "Lamp glass", TelegraphLook.LampGlass(seed));
        // A new material for each case, so that recolouring this lamp leaves other telegraphs'
        // glass alone; unlit, so its colour does not depend on the light around it.
        glass.Materials[0] = new Material("telegraph lamp glass", MaterialKind.Unlit) { BaseColor = new Vector4(0.55f, 0.6f, 0.5f, 1f) };
        var light = lamp.CreateChild("Lamp light");
        light.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        var bulb = light.AddComponent<PointLight>(l => (l.Color, l.Range) = (new Vector3(2.2f, 1.7f, 0.9f), 1.6f));

        var item = site.Holder.AddComponent<TelegraphItem>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("telegraph"));
            (t.LightBulb, t.LightIntensity, t.LampColour, t.LampLight) = (glass, 3, new Vector4(1f, 0.82f, 0.45f, 1f), bulb);
            (t.ButtonShort, t.ButtonLong, t.MorseCodePoster) = (shortKey, longKey, poster);
            (t.LidPivot, t.LidToggle, t.Latch, t.OpenAngle) = (hinge, toggle, latch, OpenDegrees);
            (t.InteractionOpen, t.InteractionClose) = ("TELEGRAPH_OPEN", "TELEGRAPH_CLOSE");
        });
        toggle.OnActivate.Add(item.OpenCase);
        toggle.OnDeactivate.Add(item.CloseCase);
        // Each press does two jobs: the button moves the lever and the item gives the signal. Both
        // must be subscribed, or a key would move without signalling or signal without moving.
        shortKey.TriggerEvent.Add(shortButton.PushButton);
        shortKey.TriggerEvent.Add(item.SignalTelegraphShort);
        longKey.TriggerEvent.Add(longButton.PushButton);
        longKey.TriggerEvent.Add(item.SignalTelegraphLong);
        // Both keys end their signal the same way, when the button resets itself after its hold
        // time.
        foreach (var button in new[] { shortButton, longButton })
        {
            button.OnButtonResetEvent.Add(item.TurnOffTelegraph);
            // The loop variable is fresh on each pass, so each handler keeps its own button and
            // the sound comes from the key that rose.
            button.OnButtonResetEvent.Add(() => button.World.Sound.Post(KeyUp, button.Object));
        }

        return new TelegraphParts(item, pickup, shortKey, longKey);
    }

    // A key: its bed fixed to the case, its lever tipping on the pivot, and the trigger on the key's own object.
    private static (TriggerInteractable, TelegraphButton) Key(PropSite site, string name, Vector3 at, bool longKey)
    {
        int seed = site.Key.Length + (longKey ? 1 : 0);
        var key = site.Part(name, at);
        PropMesh.Child(key, name + " bed", TelegraphLook.KeyBed(seed));
        // The lever is a child of its own so that it can tip while the bed and the collider stay
        // still.
        var lever = key.CreateChild(name + " lever");
        lever.Transform.LocalPosition = new Vector3(0f, -0.015f, -0.03f);
        PropMesh.Child(lever, name + " lever look", TelegraphLook.KeyLever(seed, longKey));
        // Centred on the knob: the lever starts at z -0.03 and its knob sits 0.09 along it, which
        // gives 0.06.
        key.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0f, 0.06f), new Vector3(longKey ? 0.06f : 0.04f, 0.04f, 0.05f)));
        var trigger = key.AddComponent<TriggerInteractable>(t =>
        {
            (t.RepeatTrigger, t.IgnoreOnCreate) = (true, true);
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf(name));
            t.InteractionNameLocalised = longKey ? "TELEGRAPH_KEY_LONG" : "TELEGRAPH_KEY_SHORT";
            t.AudioClip = KeyDown;
        });
        var button = key.AddComponent<TelegraphButton>(b =>
        {
            // The trigger and the button share one object, so the suffix keeps their identities
            // apart.
            b.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf(name + " lever"));
            (b.PushableObject, b.AnimationTime, b.PushedInOffset) = (lever, KeySeconds, KeyTilt);
            (b.AutoReset, b.PushedInTime) = (true, longKey ? LongHold : ShortHold);
        });
        return (trigger, button);
    }

    // The code's card, framed under the lid so that it stands upright facing the keys once the lid is up.
    private static ClueInteractable Poster(SceneObject hinge, PropSite site)
    {
        var holder = hinge.CreateChild("Code card");
        // The height is 0.05 - 0.014 - 0.002 = 0.034, which hangs the card 0.002 below the lid
        // board's underside so the two surfaces do not coincide.
        holder.Transform.LocalPosition = new Vector3(0f, TelegraphLook.LidHeight - TelegraphLook.Wall - 0.002f, TelegraphLook.Size.Z * 0.5f);
        holder.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var chart = Documents.Chart(ClueRecords.MorsePoster, "CLUE_MORSEPOSTER_NAME", "CLUE_MORSEPOSTER_TEXT", PosterWidth, GrottoPapers.CodeHeight / GrottoPapers.CodeWidth,
            texts => GrottoPapers.CodeCard(texts("CLUE_MORSEPOSTER_TITLE"), texts("CLUE_MORSEPOSTER_NOTE")));
        var poster = chart.Build(new PropSite(holder, site.KeyOf("code card")));
        poster.IgnoreOnCreate = true;
        // Looked up only after the chart is built on this holder; if there is no such child, the
        // view is left as it was.
        var view = holder.Transform.Find("Viewing");
        if (view is not null)
        {
            view.LocalPosition = new Vector3(0f, 0f, 0.45f);
        }

        return poster;
    }
}
