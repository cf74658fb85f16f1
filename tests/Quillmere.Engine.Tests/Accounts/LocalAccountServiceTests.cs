using Quillmere.Engine.Accounts;
using Quillmere.Engine.Tests.Storage;

namespace Quillmere.Engine.Tests.Accounts;

public sealed class LocalAccountServiceTests : StorageFolderFixture
{
    [Fact]
    public void The_portal_signs_in_the_local_player_once_and_later_runs_sign_in_with_the_remembered_account()
    {
        var first = new LocalAccountService(Folder);
        var stored = Ask<LoginResult>(first, a => first.LoginWithStoredCredentials(a));
        var portal = Ask<LoginResult>(first, a => first.LoginThroughPortal(a));

        var later = new LocalAccountService(Folder);
        var remembered = Ask<LoginResult>(later, a => later.LoginWithStoredCredentials(a));

        Assert.Equal(AccountResult.NoStoredCredentials, stored.Result);
        Assert.Equal(new LoginResult(AccountResult.Success, LocalAccountService.LocalAccount), portal);
        Assert.Equal(portal, remembered);
        Assert.Equal(LocalAccountService.LocalAccount, later.SignedInAccountId);
    }

    [Fact]
    public void The_connect_user_is_created_once_and_found_by_every_later_connect_sign_in()
    {
        var service = SignedIn();
        var missing = Ask<ConnectLoginResult>(service, a => service.ConnectLogin(service.SignedInAccountId!, a));
        var wrongToken = Ask<CreateUserResult>(service, a => service.CreateConnectUser("made up", a));
        var created = Ask<CreateUserResult>(service, a => service.CreateConnectUser(missing.ContinuanceToken, a));
        var again = Ask<CreateUserResult>(service, a => service.CreateConnectUser(missing.ContinuanceToken, a));
        var connected = Ask<ConnectLoginResult>(service, a => service.ConnectLogin(service.SignedInAccountId!, a));

        var later = SignedIn();
        var strangerAccount = Ask<ConnectLoginResult>(later, a => later.ConnectLogin("someone else", a));
        var laterConnected = Ask<ConnectLoginResult>(later, a => later.ConnectLogin(later.SignedInAccountId!, a));

        Assert.Equal(AccountResult.InvalidUser, missing.Result);
        Assert.NotEmpty(missing.ContinuanceToken);
        Assert.Equal(AccountResult.NotFound, wrongToken.Result);
        Assert.Equal(created, again);
        Assert.Equal((AccountResult.Success, created.ProductUserId), (connected.Result, connected.ProductUserId));
        Assert.Equal(created.ProductUserId, service.LocalProductUserId);
        Assert.Equal(AccountResult.NotFound, strangerAccount.Result);
        Assert.Equal((AccountResult.Success, created.ProductUserId), (laterConnected.Result, laterConnected.ProductUserId));
    }

    [Fact]
    public void Unlocks_are_kept_in_the_data_folder_each_id_once_and_only_for_the_connected_user()
    {
        var service = Connected();
        var user = service.LocalProductUserId!;
        var stranger = Ask<UnlockResult>(service, a => service.UnlockAchievements("someone else", ["Wrong"], a));
        var first = Ask<UnlockResult>(service, a => service.UnlockAchievements(user, ["Duck", "Duck", "", "Vault"], a));
        var repeat = Ask<UnlockResult>(service, a => service.UnlockAchievements(user, ["Vault"], a));

        Assert.Equal(AccountResult.NotFound, stranger.Result);
        Assert.Equal(AccountResult.Success, first.Result);
        Assert.Equal(["Duck", "Vault"], first.NewlyUnlocked);
        Assert.Equal((AccountResult.Success, 0), (repeat.Result, repeat.NewlyUnlocked.Count));
        Assert.Equal(["Duck", "Vault"], new LocalAccountService(Folder).Unlocked);
    }

    [Fact]
    public void Answers_wait_for_the_main_loop_and_an_answer_asked_from_an_answer_waits_for_the_next_round()
    {
        var service = new LocalAccountService(Folder);
        var heard = new List<string>();
        service.LoginWithStoredCredentials(r =>
        {
            heard.Add(r.Result.ToString());
            service.LoginThroughPortal(p => heard.Add("portal " + p.Result));
        });

        Assert.Empty(heard);
        service.RunCallbacks();
        Assert.Equal(["NoStoredCredentials"], heard);
        service.RunCallbacks();
        Assert.Equal(["NoStoredCredentials", "portal Success"], heard);
        Assert.Equal(0, service.PendingAnswers);
    }

    [Theory]
    [InlineData("{ \"unlocked\": [\"Duck\"")]
    [InlineData("[\"Duck\"]")]
    [InlineData("{ \"unlocked\": \"Duck\" }")]
    [InlineData("{ \"unlocked\": [7] }")]
    [InlineData("{ \"accountId\": 3, \"unlocked\": [\"Duck\"] }")]
    [InlineData("\0\0\0")]
    public void A_damaged_record_is_kept_aside_and_reads_as_nothing_unlocked_until_a_fresh_one_is_written(string damaged)
    {
        Folder.WriteAllText(LocalAccountService.FileName, damaged);
        var warnings = new System.Collections.Concurrent.ConcurrentQueue<string>();
        LocalAccountService service;
        using (Log.Attach(e => warnings.Enqueue(e.Message)))
        {
            service = new LocalAccountService(Folder);
        }

        Assert.Empty(service.Unlocked);
        Assert.False(service.HasStoredCredentials);
        Assert.Equal(damaged, Folder.ReadAllText(LocalAccountService.DamagedFileName));
        Assert.Contains(warnings, w => w.Contains("damaged", StringComparison.Ordinal));

        Connect(service);
        Ask<UnlockResult>(service, a => service.UnlockAchievements(service.LocalProductUserId!, ["Vault"], a));
        Assert.Equal(["Vault"], new LocalAccountService(Folder).Unlocked);
        Assert.Equal(damaged, Folder.ReadAllText(LocalAccountService.DamagedFileName));
    }

    [Fact]
    public void A_record_that_cannot_be_written_reports_the_failure_and_unlocks_nothing()
    {
        var service = Connected();
        Folder.BeforeReplace = _ => throw new IOException("disk full");

        var failed = Ask<UnlockResult>(service, a => service.UnlockAchievements(service.LocalProductUserId!, ["Duck"], a));

        Folder.BeforeReplace = null;
        var retried = Ask<UnlockResult>(service, a => service.UnlockAchievements(service.LocalProductUserId!, ["Duck"], a));
        Assert.Equal((AccountResult.StorageFailed, 0), (failed.Result, failed.NewlyUnlocked.Count));
        Assert.Equal(["Duck"], retried.NewlyUnlocked);
    }

    /// <summary>Asks the service something and delivers its answer as the main loop would.</summary>
    private static T Ask<T>(LocalAccountService service, Action<Action<T>> request)
        where T : struct
    {
        T? answer = null;
        request(r => answer = r);
        Assert.Null(answer);
        service.RunCallbacks();
        return answer ?? throw new InvalidOperationException("the service did not answer");
    }

    private LocalAccountService SignedIn()
    {
        var service = new LocalAccountService(Folder);
        Ask<LoginResult>(service, a => service.LoginThroughPortal(a));
        return service;
    }

    private LocalAccountService Connected() => Connect(SignedIn());

    private static LocalAccountService Connect(LocalAccountService service)
    {
        if (service.SignedInAccountId is null)
        {
            Ask<LoginResult>(service, a => service.LoginThroughPortal(a));
        }

        var first = Ask<ConnectLoginResult>(service, a => service.ConnectLogin(service.SignedInAccountId!, a));
        if (first.Result == AccountResult.InvalidUser)
        {
            Ask<CreateUserResult>(service, a => service.CreateConnectUser(first.ContinuanceToken, a));
            Ask<ConnectLoginResult>(service, a => service.ConnectLogin(service.SignedInAccountId!, a));
        }

        return service;
    }
}
