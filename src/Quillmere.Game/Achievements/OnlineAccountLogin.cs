using Quillmere.Engine;
using Quillmere.Engine.Accounts;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Achievements;

/// <summary>
/// Signs the player in to the account service when it starts: with the account remembered on this computer, else
/// through the portal; once signed in, hands over to the connect sign-in. It delivers the service's answers each frame.
/// </summary>
public sealed class OnlineAccountLogin : Component
{
    static OnlineAccountLogin() => GameStatics.Register(() => Instance = null);

    /// <summary>The sign-in component created last.</summary>
    public static OnlineAccountLogin? Instance { get; private set; }

    /// <summary>The account service; the one kept in the world's data folder unless set before creation.</summary>
    public LocalAccountService? Service { get; set; }

    /// <summary>Set by the first successful sign-in and never cleared.</summary>
    public bool LoggedIn { get; private set; }

    /// <summary>The answer of the successful sign-in.</summary>
    public LoginResult? LoginResponse { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        LoggedIn = false;
        Service ??= new LocalAccountService(World.Platform.Data);
    }

    protected override void OnStart()
    {
        var service = Service!;
        Log.Info($"Account service: stored account {(service.HasStoredCredentials ? "present" : "absent")}");
        Log.Info($"Account service: local account id {service.SignedInAccountId ?? "none"}");
        service.LoginWithStoredCredentials(result =>
        {
            if (result.Result == AccountResult.Success)
            {
                SignedIn(result);
                return;
            }

            service.LoginThroughPortal(portal =>
            {
                if (portal.Result == AccountResult.Success)
                {
                    SignedIn(portal);
                }
            });
        });
    }

    protected override void OnFrame() => Service?.RunCallbacks();

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void SignedIn(LoginResult result)
    {
        LoggedIn = true;
        LoginResponse = result;
        Log.Info("Logged in as " + result.AccountId);
        OnlineConnectLogin.Instance?.Login();
    }
}
