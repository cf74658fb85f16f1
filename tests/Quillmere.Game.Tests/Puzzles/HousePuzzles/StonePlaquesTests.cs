/*
 * Plays the vault puzzle by toggling plaques and letting time run, then checks the attempt list,
 * the plaques, the vault leaf and the journal of sounds and achievements. VaultWall builds the
 * whole set-up; its PushAll makes attempts, and its Restored carries the saved records into a
 * second wall. Two states have to agree throughout: the manager's list of pushed plaques and each
 * plaque's own toggle and button. The save cases catch them at moments when they differ.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.HousePuzzles;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction;
using static Quillmere.Game.Puzzles.HousePuzzles.StonePlaquesManager.PlaqueType;

namespace Quillmere.Game.Tests.Puzzles.HousePuzzles;

public sealed class StonePlaquesTests : GameTest
{
    private const float Push = 0.2f;
    private const float OpenAngle = -100f;
    private static readonly StonePlaquesManager.PlaqueType[] Answer = [Hare, Sunrise, Fish, Crow, Moon];

    /// <summary>
    /// Five pushes in the right order start the opening; three more seconds cover the 0.5 second
    /// offset and the 2 second swing. The journal is compared whole, so a second award or sound
    /// would fail.
    /// </summary>
    [Fact]
    public void The_plaques_in_the_right_order_swing_the_vault_open_once()
    {
        using var wall = new VaultWall();

        wall.PushAll(Answer);
        wall.Host.Seconds(3f);

        Assert.True(wall.Manager.HasOpenedSecretDoor);
        Assert.Equal(OpenAngle, wall.LeafYaw, 1);
        Assert.Equal(["achievement " + StonePlaquesManager.Achievement_Opened_Secret_Vault, "sound Grind at vault"], wall.Neighbours.Journal);
        Assert.All(wall.Plaques, p => Assert.True(p.Toggle.Ignored));
    }

    [Fact]
    public void A_wrong_plaque_is_found_out_only_when_the_attempt_is_full_and_then_every_plaque_comes_back_out()
    {
        using var wall = new VaultWall();

        // The first plaque is already wrong, yet four pushes give no sound and stay listed. Only
        // the fifth, which fills the attempt, brings the thud and empties the list.
        wall.PushAll([Sunrise, Hare, Fish, Crow]);
        Assert.Empty(wall.Neighbours.Journal);
        Assert.Equal(4, wall.Manager.StonePlaques.Count);

        wall.PushAll([Moon]);
        Assert.Equal(["sound Thud"], wall.Neighbours.Journal);
        Assert.Empty(wall.Manager.StonePlaques);
        // PushAll waits 0.25 seconds and the plaque needs 0.2 to go in, so the leaf is caught
        // early in its half-second shake; one more second lets it settle.
        Assert.NotEqual(0f, wall.LeafYaw);
        wall.Host.Seconds(1f);

        Assert.Equal(0f, wall.LeafYaw, 3);
        Assert.False(wall.Manager.HasOpenedSecretDoor);
        Assert.All(wall.Plaques, p =>
        {
            Assert.Equal(ButtonItemState.Idle, p.Button.State);
            Assert.False(p.Toggle.IsToggledOn || p.Toggle.Ignored);
            Assert.Equal(0f, p.Button.PushableObject!.Transform.LocalPosition.Z, 3);
        });

        // A failed attempt must leave nothing behind, so the right order now opens the vault.
        wall.PushAll(Answer);
        wall.Host.Seconds(3f);
        Assert.True(wall.Manager.HasOpenedSecretDoor);
    }

    [Fact]
    public void A_game_saved_while_a_plaque_moves_in_comes_back_with_the_plaques_as_the_attempt_lists_them()
    {
        using var wall = new VaultWall();
        wall.PushAll([Hare, Sunrise]);
        // Fish is toggled but only halfway in when the game is saved, so its toggle runs ahead of
        // the attempt, which still lists two plaques. The list wins on loading: Fish comes back
        // out and can be pushed again.
        wall.Plaque(Fish).Toggle.Toggle();
        wall.Host.Seconds(Push / 2f);

        using var again = wall.Restored();

        Assert.Equal([Hare, Sunrise], again.Manager.StonePlaques);
        Assert.Equal([true, true, false, false, false], Answer.Select(t => again.Plaque(t).Toggle.IsToggledOn));
        Assert.Equal([true, true, false, false, false], Answer.Select(t => again.Plaque(t).Toggle.Ignored));
        again.PushAll([Fish, Crow, Moon]);
        again.Host.Seconds(3f);
        Assert.True(again.Manager.HasOpenedSecretDoor);
    }

    [Fact]
    public void A_game_saved_during_the_shake_comes_back_with_every_plaque_out_and_an_empty_attempt()
    {
        using var wall = new VaultWall();
        wall.PushAll([Moon, Crow, Fish, Sunrise, Hare]);
        // During the shake the toggles are still on although the attempt has already failed; a
        // restore that trusted the toggles would leave plaques in with nothing listed.
        Assert.All(wall.Plaques, p => Assert.True(p.Toggle.IsToggledOn));

        using var again = wall.Restored();

        Assert.Empty(again.Manager.StonePlaques);
        Assert.All(again.Plaques, p => Assert.False(p.Toggle.IsToggledOn || p.Toggle.Ignored));
        again.PushAll(Answer);
        again.Host.Seconds(3f);
        Assert.True(again.Manager.HasOpenedSecretDoor);
    }

    /// <summary>
    /// At chapter 4, five solved puzzles leave the vault shut and six open it.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(4, 6, true)]
    public void A_chapter_start_past_five_solved_puzzles_finds_the_vault_open_and_every_plaque_in(int chapter, int solved, bool open)
    {
        using var wall = new VaultWall();

        wall.Each(i => i.LoadFromFlag(chapter, solved));
        // Each item takes the flag before any is initialised, the same two passes that Restored
        // makes for records.
        wall.Each(i => i.Initialise());

        Assert.Equal(open, wall.Manager.HasOpenedSecretDoor);
        Assert.Equal(open ? OpenAngle : 0f, wall.LeafYaw, 1);
        // The face is pushed in by 0.05, so a depth above 0.04 means fully in, with room for
        // rounding. Both the toggle and the depth must agree with the vault.
        Assert.All(wall.Plaques, p => Assert.Equal(open, p.Toggle.IsToggledOn && p.Button.PushableObject!.Transform.LocalPosition.Z > 0.04f));
        Assert.Empty(wall.Neighbours.Journal);
    }

    /// <summary>
    /// A short local name for the button's idle state, so the assertion above need not spell out
    /// the full namespace.
    /// </summary>
    private static class ButtonItemState
    {
        public const Quillmere.Game.Puzzles.Common.ButtonItem.ButtonState Idle = Quillmere.Game.Puzzles.Common.ButtonItem.ButtonState.Idle;
    }

    /// <summary>Five plaques pushed through their toggles, the vault's leaf, and stand-ins for sound and achievements.</summary>
    private sealed class VaultWall : IDisposable
    {
        public VaultWall()
        {
            Host.World.RethrowFaults = true;
            // The shared shake goes out and comes back, as the game's does.
            Host.World.CreateObject("curves").AddComponent<Quillmere.Game.Core.AnimationManager>(a =>
                a.ShakeAnimationCurve = new Quillmere.Engine.Animators.AnimationCurve(new(0f, 0f), new(0.5f, 1f), new(1f, 0f)));
            Neighbours = Host.World.CreateObject("neighbours").AddComponent<Neighbours>();
            var leaf = Host.World.CreateObject("vault leaf");
            foreach (var type in Enum.GetValues<StonePlaquesManager.PlaqueType>())
            {
                var o = Host.World.CreateObject("plaque " + type);
                var face = o.CreateChild("face");
                // The identity's key is built from the plaque's type, so the toggles of a second
                // wall use the same keys as those of the first.
                var toggle = o.AddComponent<ToggleInteractable>(t => t.SerializedGuid = Quillmere.Game.Core.GuidComponent.IdentityFromKey("toggle " + type));
                var button = o.AddComponent<PlaqueButton>(b =>
                {
                    (b.PlaqueType, b.PushableObject, b.AnimationTime, b.PushedInOffset, b.PushInPermanently) = (type, face, Push, 0.05f, true);
                });
                // The toggle drives the button in both directions; tests act on the toggle and
                // never call the button's push methods themselves.
                toggle.OnActivate.Add(button.PushButton);
                toggle.OnDeactivate.Add(button.PushOutButton);
                Plaques.Add((type, toggle, button));
            }

            Manager = Host.World.CreateObject("vault").AddComponent<StonePlaquesManager>(m =>
            {
                m.CorrectPlaqueOrder = Answer;
                m.AllPlaques.AddRange(Plaques.Select(p => p.Button));
                m.SecretDoor = new DoorItem.AnimatedDoor { Door = leaf, OpenDoorAngle = OpenAngle, ShakeAngle = 3f, ShakeTime = 0.5f, OpenTime = 2f, OpenTimeOffset = 0.5f };
                (m.IncorrectOrderSound, m.CorrectOrderSound) = ("Thud", "Grind");
            });
            // One frame runs before a test touches the wall.
            Host.Step();
        }

        /// <summary>
        /// Host and Plaques have initialisers, which run before the constructor body, so the body
        /// can use them from its first line.
        /// </summary>
        public HeadlessHost Host { get; } = new();

        public Neighbours Neighbours { get; }

        public StonePlaquesManager Manager { get; }

        public List<(StonePlaquesManager.PlaqueType Type, ToggleInteractable Toggle, PlaqueButton Button)> Plaques { get; } = [];

        public float LeafYaw
        {
            get
            {
                float y = Manager.SecretDoor.Door!.Transform.LocalEulerAngles.Y;
                // Maps angles above 180 to negative ones, so a leaf at 260 reads as -100 and can
                // be compared with OpenAngle.
                return y > 180f ? y - 360f : y;
            }
        }

        public (StonePlaquesManager.PlaqueType Type, ToggleInteractable Toggle, PlaqueButton Button) Plaque(StonePlaquesManager.PlaqueType type) =>
            Plaques.Single(p => p.Type == type);

        /// <summary>Pushes each in turn, waiting for it to go fully in.</summary>
        public void PushAll(IEnumerable<StonePlaquesManager.PlaqueType> types)
        {
            foreach (var type in types)
            {
                // Toggle flips the state, so a plaque that is already in would be sent out;
                // callers list only plaques that are out. The extra 0.05 seconds carries the wait
                // past the end of the push.
                Plaque(type).Toggle.Toggle();
                Host.Seconds(Push + 0.05f);
            }
        }

        /// <summary>
        /// Visits the manager first, then each plaque's toggle and button. Restored matches records
        /// to items by this order alone, so both walls must be walked the same way.
        /// </summary>
        public void Each(Action<ISaveItem> act)
        {
            act(Manager);
            foreach (var (_, toggle, button) in Plaques)
            {
                act(toggle);
                act(button);
            }
        }

        /// <summary>A new wall restored from this one's records, as a load does: every record in, then every item initialised.</summary>
        public VaultWall Restored()
        {
            var records = new List<string>();
            // Five plaques with two items each, plus the manager, give eleven records; n then
            // deals them out by index to the new wall. The caller owns that wall and disposes it.
            Each(i => { i.Save(); records.Add(i.ToJson()); });
            var again = new VaultWall();
            int n = 0;
            again.Each(i => { i.FromJson(records[n++]); i.Load(); });
            again.Each(i => i.Initialise());
            return again;
        }

        public void Dispose() => Host.Dispose();
    }
}
