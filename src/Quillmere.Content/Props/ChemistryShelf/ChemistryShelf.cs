/*
 * Builds the shelf against a spot on a wall and wires its pieces together, leaving play itself to
 * the components it attaches. With wraps Build, which makes the flask and its stand first, then
 * the jars, then the JarManager that is handed the jars, the flask's slot and the powder list. The
 * bin comes last, and its slot is then added to the pickup actions of the finished flask. Jars and
 * manager share the same ChemicalPowderConfig objects. Identities are derived from the site's key
 * plus a name, so those names must stay distinct.
 */
using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Fulguria;
using static Quillmere.Game.Plants.ChemicalPowderConfig;

namespace Quillmere.Content.Props.ChemistryShelf;

/// <summary>What the chemistry shelf gives the room: its manager, the flask and the bin's slot.</summary>
public sealed record ChemistryShelfParts(JarManager Shelf, ErlenmeyerItem Flask, PickupSlot Bin);

/// <summary>
/// The studio's chemistry shelf: a cupboard with eight labelled powder jars on a stepped rack, the flask standing in
/// front of them, and an enamel bin beside it for tipping a spoilt mixture away.
/// </summary>
public static class ChemistryShelf
{
    public const float PourTime = 0.7f;
    /// <summary>
    /// Peak of the pour curve in Jar, set at its middle key; the curve is zero at both ends.
    /// </summary>
    public const float PourLift = 0.16f;
    public const float TipAngle = 115f;

    private static readonly Vector3 FlaskPlace = new(0f, ChemistryLook.CupboardSize.Y, 0.13f);
    /// <summary>
    /// Measured from the cupboard's middle: half its width plus 0.25 puts the bin beside it, at
    /// floor height, while the flask's place is on the cupboard's top.
    /// </summary>
    private static readonly Vector3 BinPlace = new((ChemistryLook.CupboardSize.X * 0.5f) + 0.25f, 0f, 0.05f);
    /// <summary>
    /// X positions used by both rows. The array's length is also the row length, so four entries
    /// give eight jars two rows of four.
    /// </summary>
    private static readonly float[] Columns = [-0.39f, -0.13f, 0.13f, 0.39f];

    /// <summary>The shelf with its jars in the given order, back row left to right first.</summary>
    public static Prop<ChemistryShelfParts> With(IReadOnlyList<ChemicalPowderConfig> powders) => new("chemistry shelf", site => Build(site, powders));

    public static ChemistryShelfParts Build(PropSite wall, IReadOnlyList<ChemicalPowderConfig> records)
    {
        // The shelf's spot is the wall it stands against; its pieces are laid out about its middle.
        var site = wall with { Holder = wall.Part("Shelf", new Vector3(0f, 0f, (ChemistryLook.CupboardSize.Z * 0.5f) + 0.03f)) };
        var o = site.Holder;
        var cupboard = site.Part("Cupboard", Vector3.Zero);
        PropMesh.Show(cupboard, ChemistryLook.Cupboard(site.Key.Length));
        var s = ChemistryLook.CupboardSize;
        cupboard.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, s.Y * 0.5f, 0f), s));

        // Each powder gets a material of its own here, so the flask's layers can show it.
        var powders = records.Select(r => new ChemicalPowderConfig
        {
            Type = r.Type,
            PowderMaterial = new Material(r.Type + " powder") { BaseColor = new Vector4(ChemistryLook.PowderColour(r.Type), 1f) },
        }).ToList();

        var (slot, flask) = Flask(site);
        // Sits 0.05 above the top of the standing flask. It is made from the shelf's site and not
        // the flask's, so carrying the flask away does not move it.
        var target = site.Part("Pour target", FlaskPlace + new Vector3(0f, ChemistryLook.FlaskHeight + 0.05f, 0f)).Transform;
        // A jar's position in the list picks its spot on the rack. ToList builds the jars once,
        // here; a lazy query would build them again whenever it was enumerated.
        var jars = powders.Select((p, i) => Jar(site, p, i, target)).ToList();
        var shelf = o.AddComponent<JarManager>(m =>
        {
            m.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("jars"));
            (m.Jars, m.ErlenmeyerSlot, m.PowderConfigs) = (jars, slot, powders);
        });

        var bin = site.Part("Bin", BinPlace);
        PropMesh.Show(bin, ChemistryLook.Bin(site.Key.Length));
        var size = ChemistryLook.BinSize;
        bin.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, size.Y * 0.5f, 0f), size));
        var binSlot = bin.AddComponent<PickupSlot>(p => (p.SerializedGuid, p.InteractionNameLocalised) = (GuidComponent.IdentityFromKey(site.KeyOf("bin")), "CHEMISTRY_BIN"));
        bin.AddComponent<ChemicalDisposalBinItem>(b => b.EmptiedSound = StudioEvents.BinEmptied);
        // The null-forgiving mark relies on Flask putting the pickup and the ErlenmeyerItem on one
        // object. The flask's own Slots hold just its stand, so this action is what ties it to the
        // bin, and it has to wait until binSlot exists.
        flask.Object.GetComponent<PickupInteractable>()!.PickupActions.Add(new PickupInteractable.PickupAction { Slots = [binSlot], RotationAngle = 100f });
        return new ChemistryShelfParts(shelf, flask, binSlot);
    }

    private static (PickupSlot, ErlenmeyerItem) Flask(PropSite site)
    {
        var stand = site.Part("Flask stand", FlaskPlace);
        stand.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.01f, 0f), new Vector3(0.16f, 0.02f, 0.16f)));
        var slot = stand.AddComponent<PickupSlot>(p => (p.SerializedGuid, p.ShowIcon) = (GuidComponent.IdentityFromKey(site.KeyOf("flask stand")), false));
        // The flask is a child of its stand, and the stand's slot is also its StartSlot and
        // CurrentSlot, so where it stands and where it is recorded as standing agree from the
        // beginning.
        var holder = stand.CreateChild("Flask");
        var flaskSite = new PropSite(holder, site.KeyOf("flask"));
        var size = new Vector3(ChemistryLook.FlaskBase * 2f, ChemistryLook.FlaskHeight, ChemistryLook.FlaskBase * 2f);
        var pickup = Pickups.Make(flaskSite, ChemistryLook.Flask(site.Key.Length), size, "FLASK", p =>
        {
            p.PickupType = PickupType.Erlenmeyer;
            (p.StartSlot, p.CurrentSlot, p.Slots) = (slot, slot, [slot]);
            (p.PickUpClip, p.PutDownClip) = (StudioEvents.FlaskSetDown, StudioEvents.FlaskSetDown);
        });
        // One mesh for each step of ErlenmeyerItem.Capacity, in index order, so entry i of the
        // list is the layer whose foot is at LayerFoot(i).
        var layers = Enumerable.Range(0, ErlenmeyerItem.Capacity).Select(i =>
            PropMesh.Show(flaskSite.Part("Layer " + i, new Vector3(0f, ChemistryLook.LayerFoot(i), 0f)), ChemistryLook.Layer(i))).ToList();
        var dust = flaskSite.Part("Dust", new Vector3(0f, ChemistryLook.FlaskHeight, 0f));
        dust.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        // A rate of zero means no steady stream; the emitter is handed to ErlenmeyerItem as
        // PowderDust. The 0.35 scales alpha along with the colour, so the start colour is about
        // (0.315, 0.308, 0.287, 0.35).
        var puff = dust.AddComponent<ParticleEmitter>(e =>
        {
            e.Material = new Material("powder dust", MaterialKind.Particle);
            (e.Rate, e.MaxParticles, e.Lifetime, e.Speed, e.Spread) = (0f, 18, 0.9f, 0.18f, 50f);
            (e.StartSize, e.EndSize, e.Drag) = (0.015f, 0.06f, 1.5f);
            (e.StartColor, e.EndColor) = (new Vector4(0.9f, 0.88f, 0.82f, 1f) * 0.35f, Vector4.Zero);
        });
        var flask = holder.AddComponent<ErlenmeyerItem>(f =>
        {
            f.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("flask contents"));
            (f.PowderMeshes, f.PowderDust) = (layers, puff);
        });
        return (slot, flask);
    }

    private static ChemicalJarItem Jar(PropSite site, ChemicalPowderConfig powder, int index, Transform target)
    {
        // The first four indices fill the back row and later ones the front: index 5 gives column
        // 5 % 4 = 1, so x is -0.13 in front. An index of 8 would land on the spot of index 4, so
        // the rack holds eight.
        bool back = index < Columns.Length;
        float x = Columns[index % Columns.Length];
        var place = new Vector3(x, ChemistryLook.CupboardSize.Y + (back ? ChemistryLook.BackStep : ChemistryLook.FrontStep), back ? ChemistryLook.BackRowZ : ChemistryLook.FrontRowZ);
        var jar = site.Part("Jar " + powder.Type, place);
        // Adding the index gives neighbouring jars different seeds, though they share one site
        // key.
        PropMesh.Show(jar, ChemistryLook.Jar(site.Key.Length + index, powder.Type), JarLabels.For(powder.Type));
        // Centre 0.55 and size 1.1 of the jar's height make the box run from the jar's foot to a
        // tenth above its top.
        jar.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, ChemistryLook.JarHeight * 0.55f, 0f), new Vector3(0.1f, ChemistryLook.JarHeight * 1.1f, 0.1f)));
        var mouth = jar.CreateChild("Mouth").Transform;
        mouth.LocalPosition = new Vector3(0f, ChemistryLook.JarHeight + 0.02f, 0f);
        jar.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            // The identity comes from the powder's type, so two records of the same type would
            // share one.
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("jar " + powder.Type));
            // Sulfur becomes JAR_SULFUR. The invariant form keeps the key the same in cultures
            // that upper-case the letter i differently, as in Titanium.
            t.InteractionNameLocalised = "JAR_" + powder.Type.ToString().ToUpperInvariant();
            t.AudioClip = StudioEvents.PowderPour;
            t.IgnoreOnCreate = true;
        });
        var item = jar.AddComponent<ChemicalJarItem>(j =>
        {
            (j.ChemicalPowderConfig, j.Tip, j.PourTarget, j.TipAngle, j.PourTime) = (powder, mouth, target, TipAngle, PourTime);
            j.PourAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, PourLift), new Keyframe(1f, 0f));
            j.LerpAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
        });
        // Hooked up last because the handler belongs to the item, which has to exist first.
        jar.GetComponent<TriggerInteractable>()!.TriggerEvent.Add(item.OnInteract);
        return item;
    }
}
