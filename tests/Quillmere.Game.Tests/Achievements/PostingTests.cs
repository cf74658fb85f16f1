/*
 * Follows an achievement from the manager's post to the pop-up and to the local account record on
 * disk. Each test has a temporary data folder that can outlive a stage, so a second stage or a
 * fresh LocalAccountService can read what an earlier run kept. Sign-in is answered over several
 * frames, which is why the tests run frames before they look at the login, and why a post made too
 * early behaves differently. Dispose removes the folder at the end.
 */
using Quillmere.Engine;
using Quillmere.Engine.Accounts;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Achievements;

public sealed class PostingTests : GameTest, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test gets a folder of its
    /// own and starts with no record.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-achievements-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Posting_while_signed_in_unlocks_once_and_keeps_it_on_this_computer_but_shows_the_pop_up_every_time()
    {
        using (var stage = new AchievementStage(_folder))
        {
            var login = stage.SignIn();
            Assert.True(login.LoggedIn);

            stage.Manager.PostAchievement(AchievementManager.Achievement_Toilet);
            // Posting through the interface shows the pop-up as well, hence two entries for the
            // toilet in Shown against a single unlock in the record.
            Managers.Find<IAchievementPoster>()!.PostAchievementOnline(AchievementManager.Achievement_Toilet);
            stage.Manager.PostAchievement("Not_A_Known_Id");
            stage.Host.Frames(2);

            Assert.Equal([AchievementManager.Achievement_Toilet, AchievementManager.Achievement_Toilet, "Not_A_Known_Id"], stage.Popup.Shown);
        }

        // A new service on the same folder has no memory of the stage, so what it lists must have
        // come from disk.
        var kept = new LocalAccountService(new Engine.Storage.DataFolder(_folder));
        Assert.Equal([AchievementManager.Achievement_Toilet, "Not_A_Known_Id"], kept.Unlocked);
    }

    [Fact]
    public void Posting_before_the_sign_in_only_shows_the_pop_up_and_logs_not_logged_in()
    {
        using var log = new LogCapture();
        using var stage = new AchievementStage(_folder);
        var accounts = stage.World.CreateObject("accounts").AddComponent<OnlineAccountLogin>();

        // No frame has run since the login was added, so this post arrives before the sign-in is
        // answered.
        stage.Manager.PostAchievement(AchievementManager.Achievement_Opened_Secret_Vault);
        stage.Host.Frames(10);

        Assert.True(accounts.LoggedIn);
        Assert.Equal([AchievementManager.Achievement_Opened_Secret_Vault], stage.Popup.Shown);
        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(AchievementManager.NotLoggedInError, error.Message);
        // The early post is not queued: the sign-in has succeeded by now, yet nothing was unlocked
        // afterwards.
        Assert.Empty(accounts.Service!.Unlocked);
    }

    [Fact]
    public void The_connect_user_is_created_on_the_first_run_only()
    {
        string firstUser;
        using (var first = new AchievementStage(_folder))
        {
            var login = first.SignIn();
            firstUser = login.Service!.LocalProductUserId!;
            Assert.Equal(new LoginResult(AccountResult.Success, LocalAccountService.LocalAccount), login.LoginResponse);
        }

        // Taken between the runs, so that the comparison below shows the second sign-in left the
        // record's text unchanged, with no new user in it.
        string recordAfterFirstRun = File.ReadAllText(Path.Combine(_folder, LocalAccountService.FileName));
        // The capture has to start before the sign-in, or the login message would be missed.
        using var log = new LogCapture();
        using var second = new AchievementStage(_folder);
        var again = second.SignIn();

        Assert.Equal(firstUser, again.Service!.LocalProductUserId);
        Assert.Equal(recordAfterFirstRun, File.ReadAllText(Path.Combine(_folder, LocalAccountService.FileName)));
        Assert.Contains("Logged in as " + LocalAccountService.LocalAccount, log.Messages);
    }

    [Fact]
    public void A_damaged_achievements_file_signs_in_afresh_with_nothing_unlocked()
    {
        Directory.CreateDirectory(_folder);
        // Text that cannot be parsed must not stop the sign-in. The service starts an empty
        // record, and the bad text stays readable under DamagedFileName.
        File.WriteAllText(Path.Combine(_folder, LocalAccountService.FileName), "{ not json");
        using var stage = new AchievementStage(_folder);

        var login = stage.SignIn();
        stage.Manager.PostAchievement(AchievementManager.Achievement_Duck);
        stage.Host.Frames(2);

        Assert.True(login.LoggedIn);
        Assert.Equal([AchievementManager.Achievement_Duck], login.Service!.Unlocked);
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(_folder, LocalAccountService.DamagedFileName)));
    }

    /// <summary>
    /// The comparison covers order as well as content, so inserting or moving an id in FixedIds
    /// fails here. Achievement_Grow_Multiple_Plants and Achievement_Multiple_Plants are two
    /// separate ids.
    /// </summary>
    [Fact]
    public void The_fixed_ids_are_the_twenty_five_the_other_parts_of_the_game_post()
    {
        string[] expected =
        [
            "Achievement_Flush_Toilet", "Achievement_Explosion_Flash", "Achievement_Grow_Multiple_Plants", "Achievement_Priest_Hole",
            "Achievement_Vault", "Achievement_Opened_Lock", "Achievement_Door_Shake", "Achievement_Harpsichord", "Achievement_Sit_Down",
            "Achievement_Fixed_Stairs_Orangery", "Achievement_Telegraph_SOS", "Achievement_Tipped_Out_Flower", "Achievement_Top_Tower",
            "Achievement_Lilypads_Pond", "Achievement_Phoenix_Seed_Crack", "Achievement_Connect_Pipes", "Achievement_Complete_Herbarium",
            "Achievement_End_Game", "Achievement_Duck", "Achievement_All_Ducks", "Achievement_Bench_Sit_Long", "Achievement_Flower_Room",
            "Achievement_Picture_Plant", "Achievement_Multiple_Plants", "Achievement_Art_Lover",
        ];

        Assert.Equal(expected, AchievementManager.FixedIds);
        // Counts distinct ids, so a record that repeats an existing id does not raise the number.
        Assert.Equal(37, AchievementRecords.All.Select(r => r.Id).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal("Achievement_Flush_Toilet_NAME", AchievementRecords.All[0].Name);
    }

    /// <summary>
    /// Because the class lists IDisposable again, a call through the interface lands on this method
    /// and not on the base one, so it has to call base.Dispose itself.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        // Directory.Delete throws when the folder is missing, and the test of the fixed ids never
        // creates it.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
