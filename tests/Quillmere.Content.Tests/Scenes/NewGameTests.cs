/*
 * Plays a new game from the title on the real scene catalogue, through GameRun, to check what the
 * player meets on the way in. The tests share one path: ToTitle must succeed before StartFromMenu,
 * since that call uses the title's menu, and UntilPlaying must succeed before the play scenes'
 * managers are read. From there they look at log lines and prompts, at the post held by
 * GatingManager, or at an achievement written to the run's folder. The game's state is static, so
 * the collection keeps these runs from overlapping.
 */
using Quillmere.Content.Texts;
using Quillmere.Engine;
using Quillmere.Engine.Accounts;
using Quillmere.Engine.Storage;
using Quillmere.Game.Achievements;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Tests.Scenes;

/// <summary>A new game from the title: what the load shows and logs, the gatehouse's post waiting out of sight, and achievements kept.</summary>
[Collection(GameRunCollection.Name)]
public sealed class NewGameTests
{
    /// <summary>
    /// Text by id, read once from the embedded English file; ToDictionary throws on a repeated id,
    /// which would fail the tests of this class.
    /// </summary>
    private static readonly Dictionary<string, string> English = GameTextJson
        .ReadCollection(EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English")!)
        .TextContents.ToDictionary(c => c.Id, c => c.Text);

    [Fact]
    public void From_the_title_to_play_nothing_warns_and_the_loading_scene_names_where_it_goes()
    {
        using var run = new GameRun();
        var warnings = new List<string>();
        // Attached before the launch, so the title's own load is covered as well as the new
        // game's. Any level other than Info counts.
        using var sink = Log.Attach(e =>
        {
            if (e.Level != LogLevel.Info)
            {
                warnings.Add(e.Message);
            }
        });
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        // The label has to be read while the loading scene is still open, so the run stops here
        // before going on to play.
        Assert.True(run.Host.StepUntil(() => run.IsOpen(SceneConstants.LOADING), 600), "the loading scene never opened");
        Assert.Equal(English["LOADING_ESTATE"], run.World.FindAll<LoadingScene>().Single().DestinationLabel!.Text);

        Assert.True(run.UntilPlaying());
        Assert.Empty(warnings);

        // Every thing the player can use says, by its prompt, what using it does.
        var unlabelled = run.World.FindAll<InteractiveItem>().Where(i => string.IsNullOrEmpty(i.InteractionNameLocalised)).Select(i => i.Object.Name).Distinct().ToList();
        Assert.True(unlabelled.Count == 0, "no prompt: " + string.Join(", ", unlabelled));
    }

    [Fact]
    public void The_post_lies_hidden_in_the_gatehouse_until_it_comes_and_then_waits_inside_the_entry()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());

        var post = GatingManager.Instance!;
        var letters = new[] { post.Letter, post.LetterLibrary, post.LetterFromTobrin };
        var keys = new[] { post.WalledGardenKey, post.BackDoorKey };
        Assert.All(letters, l => Assert.True(l is { IsInspectionOnly: true, ClueConfig: not null } && !l.Object.ActiveSelf));
        Assert.All(keys, k => Assert.True(k is not null && !k.Object.ActiveSelf));
        // These properties hold text ids, not the words shown, so each must be a key of the
        // English table.
        Assert.All(letters.Select(l => l!.ClueTextOverlay!).Append(post.Letter!.InteractionNameLocalised!), id => Assert.True(English.ContainsKey(id), id));

        post.StartRoutine(post.NotifyFirstPost());
        // Runs half a second, 30 frames at 60 a second, past the delivery delay. The library
        // letter must still be hidden then, as only the first post was announced.
        run.Host.Frames((int)((GatingManager.DeliveryDelay + 0.5f) * 60f));
        Assert.True(post.Letter!.Object.ActiveSelf && post.WalledGardenKey!.Object.ActiveSelf, "the first post did not come");
        Assert.False(post.LetterLibrary!.Object.ActiveSelf);

        // Walking in to take it, the player passes through the entry wherever the post lies.
        var entry = run.World.FindAll<TriggerDetector>().Single(d => d.Object.Name == "Post entry").Object.GetComponent<Engine.Collision.BoxCollider>()!.Bounds;
        // Compares X and Z strictly and ignores height; post still hidden is checked too, since
        // its place is already set.
        Assert.All(letters.Select(l => l!.Object).Concat(keys.Select(k => k!.Object)), o =>
        {
            var at = o.Transform.Position;
            Assert.True(at.X > entry.Min.X && at.X < entry.Max.X && at.Z > entry.Min.Z && at.Z < entry.Max.Z, $"{o.Name} lies outside the gatehouse's entry");
        });
    }

    [Fact]
    public void An_achievement_earned_in_play_is_shown_and_kept_on_this_computer()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());
        // Signing in goes on over frames after play starts, so the door waits until there is a
        // user to hold the achievement.
        Assert.True(run.Host.StepUntil(() => OnlineAccountLogin.Instance is { LoggedIn: true, Service.LocalProductUserId: not null }, 120), "the game never signed in");
        Assert.Equal(5, AchievementManager.Instance!.DuckClues.Count);

        var door = run.World.FindAll<DoorItem>().First(d => d.CurrentDoorState == DoorItem.DoorState.Locked);
        door.ShakeDoor();
        run.Host.Frames(10);

        // A second service opened on the same folder shows that the unlock was stored there, not
        // only held by the running game.
        Assert.Contains(DoorItem.ShakeAchievement, new LocalAccountService(new DataFolder(run.Folder)).Unlocked);
    }
}
