using System.Numerics;
using Quillmere.Content.Records;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.HousePuzzles;
using Quillmere.Game.Puzzles.Scale;
using Quillmere.Game.Puzzles.SugarSweet;
using Quillmere.Game.Puzzles.Wolfglove;
using static Quillmere.Runner.Play.Chapters.Growing;
using FloorState = Quillmere.Game.Puzzles.Wolfglove.TowerFloor.TowerFloorState;

namespace Quillmere.Runner.Play.Chapters;

/// <summary>
/// The walled garden, to the second post: the sugar sweet potted in the cider house and fed the juice of apples,
/// the wrong ones first; the orangery's steps mended; the heaviest weight carried from the cider house to the painting
/// room's scale, whose right loads open the priest hole with the wolfglove's seeds and the study's key; the wolfglove
/// ridden up the tower in its pot, the shutters set stop by stop, and grown at the stop its clues give; and the post
/// taken in at the gatehouse.
/// </summary>
internal static class ChapterThree
{
    /// <summary>Apples whose sugar together is what the readings say the plant needs.</summary>
    private static readonly int[] RightApples = [4, 6, 17];

    /// <summary>Apples that fall short of it.</summary>
    private static readonly int[] WrongApples = [4, 6];

    /// <summary>Where along the tray each apple is set, as shares of its length from the middle.</summary>
    private static readonly float[] Along = [-0.3f, 0.3f, 0f];

    private static readonly PlantConfig Sweet = PlantRecords.SugarSweet;

    private static readonly PlantConfig Wolf = PlantRecords.Wolfglove;

    public static Script Build()
    {
        TriedWrongApples = false;
        return new Script("chapter 3, the walled garden", reaches: 3)
            .Step("mending the orangery's steps", () => Single<WoodenPlankShortcut>().IsPassable, MendSteps)
            .Step("reading the sugar sweet's clues", () => CluesRead(Sweet), p => ReadClues(p, Sweet))
            .Step("finding the sugar sweet's seeds", () => Plants.HasFoundSeeds(Sweet), p => FindSeeds(p, Sweet))
            .Step("potting the sugar sweet at the cider house's bench", () => Potted(Sweet), p => PotSeed(p, Sweet))
            .Step("watering the sugar sweet until it sprouts", () => Sprouted(Sweet), p => Sprout(p, Sweet))
            .Step("pressing apples too few for it", () => TriedWrongApples || Grown(Sweet), p => Press(p, WrongApples, grows: false))
            .Step("pressing the apples that feed it", () => Grown(Sweet), p => Press(p, RightApples, grows: true))
            .Step("completing the sugar sweet's page", () => PageDone(Sweet), p => CompletePage(p, Sweet))
            .Step("taking the painting room's key, if it still lies in the kitchen", () => LyingKey(KeyConfig.KeyType.PaintingRoom) is null, p => TakeKey(p, KeyConfig.KeyType.PaintingRoom))
            .Step("loading the painting room's scale", () => Single<ScaleItem>().HasOpenedSecretDoor, LoadScale)
            .Step("taking the study's key from the priest hole", () => LyingKey(KeyConfig.KeyType.Study) is null, p => TakeKey(p, KeyConfig.KeyType.Study))
            .Step("finding the wolfglove's seeds in the priest hole", () => Plants.HasFoundSeeds(Wolf), p => FindSeeds(p, Wolf))
            .Step("reading the wolfglove's clues", () => CluesRead(Wolf), p => ReadClues(p, Wolf))
            .Step("potting the wolfglove", () => Potted(Wolf), p => PotSeed(p, Wolf))
            .Step("watering the wolfglove until it sprouts", () => Sprouted(Wolf), p => Sprout(p, Wolf))
            .Step("riding the wolfglove up the tower and setting the shutters", () => Grown(Wolf), RideAndSetShutters)
            .Step("completing the wolfglove's page", () => PageDone(Wolf), p => CompletePage(p, Wolf))
            .Step("riding the lift down and stepping out", () => Single<TowerManager>().FloorIndex == 0 && !InCage, p => RideTo(p, 0))
            .Step("taking in the second post at the gatehouse", () => Gating.CurrentGateState >= GatingManager.GateState.Library, p => Post.TakeIn(p, Gating.LetterLibrary, GatingManager.GateState.Library))
            .Step("reading the letter with the lock's riddle", () => Post.Read(Gating.LetterLibrary), p => Post.ReadLetter(p, Gating.LetterLibrary));
    }

    private static bool TriedWrongApples { get; set; }

    private static bool InCage => Single<TowerManager>().Lift is { } cage
        && new Vector2(cage.Transform.Position.X - Driver.Position.X, cage.Transform.Position.Z - Driver.Position.Z).Length() < 1f;

    /// <summary>The way out of the cage at the ground, from its middle: the way the player came in.</summary>
    private static Vector3 Gate { get; set; } = -Vector3.UnitZ;

    private static GatingManager Gating => Post.Gating;

    // The pot under the press's spout, the apples laid on the tray one beside another, and the lever pulled.
    private static void Press(Driver play, int[] sugars, bool grows)
    {
        var press = Single<CiderPressItem>();
        Bring(play, Sweet, press.Saucer ?? throw play.Fail("the press has no saucer under its spout"));
        play.WaitFor(() => !press.IsUsingPress, 20f, "the press never came back up");
        var tray = press.AppleTray ?? throw play.Fail("the press has no tray");
        var taken = new List<AppleItem>();
        foreach (int sugar in sugars)
        {
            var apple = Find<AppleItem>(a => a.Sugar == sugar && !taken.Contains(a) && !press.Apples.Contains(a) && a.Pickup is { Ignored: false }).FirstOrDefault()
                ?? throw play.Fail($"no apple of sugar {sugar} is in the baskets");
            taken.Add(apple);
            play.Take(apple.Pickup!);
            var bounds = tray.Collider?.Bounds ?? throw play.Fail("the tray has no surface");
            // Each apple is set towards an end of the tray, the middle left free to the last: an apple on the middle
            // would stand between the eye and the tray, and the next could not be set down.
            float along = Along[Math.Min(press.Apples.Count, Along.Length - 1)];
            play.Reach(tray);
            play.Aim(tray, bounds.Center + new Vector3(along * bounds.Size.X, bounds.Size.Y * 0.5f, along * bounds.Size.Z));
            play.Press(Quillmere.Engine.Input.Key.E, 1.5f);
            play.WaitFor(() => press.Apples.Contains(apple) && Driver.Held is null, 5f, $"the apple of sugar {sugar} was never laid on the tray");
        }

        play.Use(press.CiderPressLever ?? throw play.Fail("the press has no lever"), 0.5f);
        bool grew = play.Within(() => Grown(Sweet), (CiderPressItem.PresserTravelTime * 2f) + CiderPressItem.PressedTime + 5f);
        if (grew != grows)
        {
            throw play.Fail(grows ? "the sugar sweet did not grow on the juice of the right apples" : "the sugar sweet grew on too little sugar");
        }

        TriedWrongApples |= !grows;
    }

    private static void MendSteps(Driver play)
    {
        var steps = Single<WoodenPlankShortcut>();
        play.Use(steps.Object.GetComponent<TriggerInteractable>() ?? throw play.Fail("the planks cannot be worked"), 1f);
        play.WaitFor(() => steps.IsPassable, 10f, "the planks never landed on the steps");
    }

    // Each pan takes the weight its bird weighs; the heaviest comes from the cider house.
    private static void LoadScale(Driver play)
    {
        var scale = Single<ScaleItem>();
        for (int pan = 0; pan < scale.WeightSlots.Count; pan++)
        {
            int pounds = scale.CorrectOrder[pan];
            if (scale.CurrentKitchenWeights[pan]?.Weight == pounds)
            {
                continue;
            }

            var weight = Find<KitchenWeightItem>(w => w.Weight == pounds).FirstOrDefault()?.Object.GetComponent<PickupInteractable>()
                ?? throw play.Fail($"no weight of {pounds} lies anywhere");
            play.Carry(weight, scale.WeightSlots[pan]);
        }

        play.WaitFor(() => scale.HasOpenedSecretDoor, scale.TimeToOpenSecretDoor + 5f, "the priest hole never opened");
    }

    private static void RideAndSetShutters(Driver play)
    {
        var tower = Single<TowerManager>();
        if (tower.FloorIndex != 0 && Pot(Wolf)?.CurrentSaucer != tower.Saucer)
        {
            RideTo(play, 0);
        }

        Bring(play, Wolf, tower.Saucer ?? throw play.Fail("the cage has no saucer"));
        for (int i = 0; i < tower.TowerFloors.Count; i++)
        {
            var floor = tower.TowerFloors[i];
            if (floor.IsCorrect)
            {
                continue;
            }

            RideTo(play, i + 1);
            Set(play, floor.Left!, floor.CorrectState != FloorState.Closed);
            Set(play, floor.Right!, floor.CorrectState == FloorState.Open);
        }

        RideTo(play, tower.CorrectFloor);
        play.WaitFor(() => Grown(Wolf), 20f, "the wolfglove did not grow at its stop with the shutters set");
    }

    private static void Set(Driver play, WindowShutterItem shutter, bool open)
    {
        if (shutter.IsOpen() == open)
        {
            return;
        }

        play.Use(shutter.Object.GetComponent<TriggerInteractable>() ?? throw play.Fail("the shutter has no handle"), 0.5f);
        play.WaitFor(() => !shutter.IsSwinging && shutter.IsOpen() == open, 5f, "the shutter never swung");
    }

    /// <summary>Works the cage's levers until it stands at the stop.</summary>
    private static void RideTo(Driver play, int stop)
    {
        var tower = Single<TowerManager>();
        var cage = tower.Lift ?? throw play.Fail("the tower has no cage");
        if (tower.FloorIndex == 0 && stop > 0 && Driver.Player.Object.Parent != cage)
        {
            // The cage takes up whoever works its levers: the player steps in first, over its sill from the
            // ground at the gate, facing the middle of its floor.
            var middle = cage.Transform.Position;
            Gate = Vector3.Normalize(new Vector3(Driver.Position.X - middle.X, 0f, Driver.Position.Z - middle.Z));
            StepTo(play, middle);
        }

        while (tower.FloorIndex != stop)
        {
            var lever = tower.FloorIndex < stop ? tower.ValveLeft! : tower.ValveRight!;
            int from = tower.FloorIndex;
            play.Use(lever, 0.5f);
            play.WaitFor(() => tower.FloorIndex != from && !tower.IsMoving && Control.IsFree, tower.LiftMoveDuration + 5f, $"the lift never moved on from stop {from}");
        }

        if (stop == 0)
        {
            // Back at the ground, out through the gate onto the path.
            StepTo(play, cage.Transform.Position + (Gate * 1.6f));
        }
    }

    // Walks straight onto a point across the cage's sill, where no way over the ground leads: facing it, and
    // holding the forward key for as long as the walk takes.
    private static void StepTo(Driver play, Vector3 point)
    {
        var flat = new Vector3(point.X - Driver.Position.X, 0f, point.Z - Driver.Position.Z);
        play.LookAt(new Vector3(point.X, Driver.Position.Y + 0.75f, point.Z));
        play.Stroll(Quillmere.Engine.Input.Key.W, flat.Length() / Driver.Player.MovementManager!.WalkSpeed);
        Control.Regain(play);
    }
}
