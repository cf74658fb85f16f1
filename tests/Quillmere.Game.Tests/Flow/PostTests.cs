/*
 * Checks when the gatehouse post arrives, what it contains and how its stages advance, are
 * restored and end. PostOffice sets up the manager with its letters, keys, box and plants. A test
 * solves plants, raises OnHerbariumClosed and lets the clock run past the three-second wait;
 * HideNotification then takes the post in and moves the stage on. Tests that start later in the
 * story call LoadFromFlag, or FromJson and Load, before Initialise.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;
using static Quillmere.Game.Flow.GatingManager;

namespace Quillmere.Game.Tests.Flow;

public class PostTests : GameTest
{
    [Fact]
    public void The_first_post_comes_once_three_seconds_after_the_book_closes_however_often_it_closes()
    {
        using var post = new PostOffice();
        // Plants 2 and 3 are the Fulguria and Phoenix given to the manager, which complete the
        // first stage.
        post.Solve(2, 3);

        GameEvents.OnHerbariumClosed.Raise();
        post.Garden.Host.Seconds(2f);
        // The book closes at 0, 2 and 3.1 seconds, and by 7.1 seconds exactly one delivery may
        // have been counted.
        GameEvents.OnHerbariumClosed.Raise();
        Assert.Equal(0, post.Delivered);
        post.Garden.Host.Seconds(1.1f);
        GameEvents.OnHerbariumClosed.Raise();
        post.Garden.Host.Seconds(4f);

        Assert.Equal(1, post.Delivered);
        Assert.True(post.Letter.Object.ActiveSelf);
        Assert.True(post.GardenKey.Object.ActiveSelf);
        Assert.True(post.Manager.HasNotifiedCurrentDelivery);

        // Taking it in moves on one stage only, and the next post waits for its own plants.
        post.Manager.HideNotification();
        post.Manager.HideNotification();
        GameEvents.OnHerbariumClosed.Raise();
        post.Garden.Host.Seconds(4f);
        Assert.Equal((GateState.CiderGarden, 1), (post.Manager.CurrentGateState, post.Delivered));
        Assert.False(post.Library.Object.ActiveSelf);
    }

    [Fact]
    public void Entering_the_gatehouse_before_the_post_has_arrived_changes_nothing()
    {
        using var post = new PostOffice();
        post.Solve(2, 3);
        GameEvents.OnHerbariumClosed.Raise();
        post.Garden.Host.Seconds(1f);

        // Called at 1 second, while the post is still on its way. The stage must stay at Wendlow,
        // and the running wait must not be cancelled: the post is there by 4 seconds.
        post.Manager.HideNotification();
        post.Garden.Host.Seconds(3f);

        Assert.Equal((GateState.Wendlow, 1), (post.Manager.CurrentGateState, post.Delivered));
    }

    [Fact]
    public void A_key_already_found_is_not_delivered_again()
    {
        using var post = new PostOffice();
        // Must be recorded before the delivery, which leaves out a key the player holds but still
        // brings the letter and counts as a delivery.
        post.Keys.Found.Add(post.GardenKeyConfig);
        post.Solve(2, 3);

        GameEvents.OnHerbariumClosed.Raise();
        post.Garden.Host.Seconds(4f);

        Assert.Equal((1, true, false), (post.Delivered, post.Letter.Object.ActiveSelf, post.GardenKey.Object.ActiveSelf));
    }

    [Fact]
    public void The_last_post_opens_the_post_box_and_its_visit_ends_the_stages()
    {
        using var post = new PostOffice();
        // Chapter 5 starts in the BackGarden stage, whose plants are 10 to 12; Initialise then
        // brings the objects into line with it, leaving the box ignored.
        post.Manager.LoadFromFlag(5, 9);
        post.Manager.Initialise();
        Assert.True(post.Box.Ignored);
        int herbarium = 0;
        GameEvents.OnPostHerbarium.Add(() => herbarium++);

        post.Solve(10, 11, 12);
        GameEvents.OnHerbariumClosed.Raise();
        post.Garden.Host.Seconds(4f);
        post.Manager.HideNotification();
        // A second visit must not raise OnPostHerbarium again, hence the count of 1 below.
        post.Manager.HideNotification();

        Assert.Equal((1, false, GateState.Ending), (herbarium, post.Box.Ignored, post.Manager.CurrentGateState));
    }

    /// <summary>
    /// The expected text follows the fixed order in Shown, not the order of delivery. Chapter 4
    /// adds the library letter to the first letter and key, and chapter 5 adds Tobrin's letter and
    /// the back key.
    /// </summary>
    [Theory]
    [InlineData(3, GateState.CiderGarden, "letter key")]
    [InlineData(4, GateState.Library, "letter library key")]
    [InlineData(5, GateState.BackGarden, "letter library key tobrin back")]
    public void A_chapter_start_sets_the_stage_and_puts_back_the_earlier_posts(int chapter, GateState stage, string shown)
    {
        using var post = new PostOffice();
        post.Manager.LoadFromFlag(chapter, 0);
        post.Manager.Initialise();
        // Longer than the three-second wait, so the zero deliveries show that earlier posts are
        // put back without being announced.
        post.Garden.Host.Seconds(4f);

        Assert.Equal((stage, 0, true), (post.Manager.CurrentGateState, post.Delivered, post.Box.Ignored));
        Assert.Equal(shown, post.Shown());
    }

    [Fact]
    public void A_restored_stage_keeps_a_found_key_hidden_and_the_library_lock_answers_only_in_its_stage()
    {
        string json;
        using (var before = new PostOffice())
        {
            before.Manager.LoadFromFlag(4, 5);
            before.Manager.Save();
            json = before.Manager.ToJson();
        }

        // The events and singletons are static, so they are reset before a second post office is
        // built in the same test.
        GameStatics.Reset();
        using var post = new PostOffice();
        // Added before Initialise, which decides what to show: chapter 4 would otherwise give
        // "letter library key".
        post.Keys.Found.Add(post.GardenKeyConfig);
        post.Manager.FromJson(json);
        post.Manager.Load();
        post.Manager.Initialise();

        Assert.Equal("{\"gateState\":2}", json);
        Assert.Equal("letter library", post.Shown());
        Assert.True(post.Manager.HasLibraryLetterBeenDelivered);
        // Moving on to the BackGarden stage turns the answer back to false, so it depends on the
        // current stage and not on whether the letter ever came.
        post.Manager.LoadFromFlag(5, 9);
        Assert.False(post.Manager.HasLibraryLetterBeenDelivered);
    }

    /// <summary>The gatehouse's post: the letters, keys and post box, and the plants of each stage from the test garden.</summary>
    private sealed class PostOffice : IDisposable
    {
        /// <summary>
        /// Property initialisers run before this body, so Garden, and World through it, already
        /// exist here. The letters, keys and box must be made before the manager, whose callback
        /// hands them over.
        /// </summary>
        public PostOffice()
        {
            Keys = World.CreateObject("keys").AddComponent<FoundKeys>();
            Letter = Pickup("letter");
            Library = Pickup("library");
            Tobrin = Pickup("tobrin");
            GardenKey = Trigger("key", active: false);
            BackKey = Trigger("back", active: false);
            Box = Trigger("post box", active: true);
            Manager = World.CreateObject("post").AddComponent<GatingManager>(g =>
            {
                (g.Letter, g.LetterLibrary, g.LetterFromTobrin) = (Letter, Library, Tobrin);
                (g.WalledGardenKey, g.WalledGardenKeyConfig, g.BackDoorKey, g.BackDoorKeyConfig) = (GardenKey, GardenKeyConfig, BackKey, BackKeyConfig);
                g.PostBox = Box;
                (g.Fulguria, g.Phoenix, g.SugarSweet, g.WolfGlove) = (Garden[2], Garden[3], Garden[4], Garden[5]);
                (g.SapphireGloom, g.CradleFern, g.WaterDandelion, g.NightFall) = (Garden[6], Garden[7], Garden[8], Garden[9]);
                (g.SpringdanceShrub, g.PulseFlower, g.GreenDweller) = (Garden[10], Garden[11], Garden[12]);
            });
            GameEvents.OnPostDelivered.Add(() => Delivered++);
        }

        public Garden Garden { get; } = new();

        public Engine.World World => Garden.World;

        public FoundKeys Keys { get; }

        public GatingManager Manager { get; }

        public PickupInteractable Letter { get; }

        public PickupInteractable Library { get; }

        public PickupInteractable Tobrin { get; }

        public TriggerInteractable GardenKey { get; }

        public TriggerInteractable BackKey { get; }

        public TriggerInteractable Box { get; }

        public KeyConfig GardenKeyConfig { get; } = new() { Type = KeyConfig.KeyType.WalledGarden };

        public KeyConfig BackKeyConfig { get; } = new() { Type = KeyConfig.KeyType.BackGarden };

        public int Delivered { get; private set; }

        /// <summary>
        /// Takes positions in the test garden, numbered as in the constructor. It marks the puzzles
        /// solved without raising any event, so the post reacts only once a test closes the book.
        /// </summary>
        public void Solve(params int[] plants)
        {
            foreach (int plant in plants)
            {
                Garden.Plants.GetPlantData(Garden[plant])!.SolvedPuzzle = true;
            }
        }

        /// <summary>The letters and keys standing in the gatehouse, by name.</summary>
        public string Shown() => string.Join(' ', new SceneObject[] { Letter.Object, Library.Object, GardenKey.Object, Tobrin.Object, BackKey.Object }
            .Where(o => o.ActiveSelf).Select(o => o.Name));

        public void Dispose() => Garden.Dispose();

        private PickupInteractable Pickup(string name) => World.CreateObject(name).AddComponent<PickupInteractable>();

        /// <summary>
        /// The component is added while the object is active and the object is switched off
        /// afterwards, so both keys start hidden and the box visible.
        /// </summary>
        private TriggerInteractable Trigger(string name, bool active)
        {
            var o = World.CreateObject(name);
            var trigger = o.AddComponent<TriggerInteractable>();
            o.SetActive(active);
            return trigger;
        }
    }

    /// <summary>
    /// Stands in for the player's keys. Tests add to the list directly, and the interface returns
    /// that same list, so a key added later is seen at once.
    /// </summary>
    private sealed class FoundKeys : SingletonManager<FoundKeys>, IFoundKeys
    {
        public List<KeyConfig> Found { get; } = [];

        IReadOnlyList<KeyConfig> IFoundKeys.FoundKeys => Found;
    }
}
