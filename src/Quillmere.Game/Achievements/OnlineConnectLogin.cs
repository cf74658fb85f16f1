using Quillmere.Engine;
using Quillmere.Engine.Accounts;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Achievements;

/// <summary>
/// The connect sign-in that follows the account sign-in and gives the user achievements are unlocked for; it
/// creates that user the first time.
/// </summary>
public sealed class OnlineConnectLogin : Component
{
    static OnlineConnectLogin() => GameStatics.Register(() => Instance = null);

    /// <summary>The connect component created last.</summary>
    public static OnlineConnectLogin? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Signs in the account of the finished account sign-in; does nothing before one.</summary>
    public void Login()
    {
        if (OnlineAccountLogin.Instance is not { LoginResponse: { } response, Service: { } service })
        {
            return;
        }

        service.ConnectLogin(response.AccountId, first =>
        {
            if (first.Result == AccountResult.Success)
            {
                Log.Info(first.Result.ToString());
            }
            else if (first.Result == AccountResult.InvalidUser)
            {
                service.CreateConnectUser(first.ContinuanceToken, _ => service.ConnectLogin(response.AccountId, again =>
                {
                    if (again.Result == AccountResult.Success)
                    {
                        Log.Info(again.Result.ToString());
                    }
                }));
            }
        });
    }
}
