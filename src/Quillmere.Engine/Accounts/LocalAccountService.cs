using Quillmere.Engine.Storage;

namespace Quillmere.Engine.Accounts;

/// <summary>
/// The player's account, kept on this computer: a sign-in with the remembered account or through the portal (which
/// here always signs in the local player), the connect sign-in that gives the user achievements are unlocked for,
/// and the unlocks themselves, kept in one small file in the data folder. Every answer is queued and delivered by
/// <see cref="RunCallbacks"/>, which the game calls from its frame, so answers always arrive on the main loop.
/// </summary>
public sealed class LocalAccountService
{
    public const string FileName = AccountRecordFile.FileName;
    public const string DamagedFileName = AccountRecordFile.DamagedFileName;

    /// <summary>The one account of this computer.</summary>
    public const string LocalAccount = "local-player";

    /// <summary>The connect user of <see cref="LocalAccount"/>.</summary>
    public const string LocalProductUser = "local-player-connect";

    private const string ContinuancePrefix = "continue:";

    private readonly DataFolder _folder;
    private readonly Queue<Action> _answers = new();
    private AccountRecord _record;

    public LocalAccountService(DataFolder folder)
    {
        _folder = folder;
        _record = AccountRecordFile.Read(_folder);
    }

    /// <summary>The account signed in now, or nothing.</summary>
    public string? SignedInAccountId { get; private set; }

    /// <summary>The connect user established by the last successful connect sign-in, or nothing.</summary>
    public string? LocalProductUserId { get; private set; }

    /// <summary>True when an account is remembered on this computer.</summary>
    public bool HasStoredCredentials => _record.AccountId is not null;

    /// <summary>The achievements unlocked for this computer's connect user, in the order they were unlocked.</summary>
    public IReadOnlyList<string> Unlocked => _record.Unlocked;

    /// <summary>Answers waiting for <see cref="RunCallbacks"/>.</summary>
    public int PendingAnswers => _answers.Count;

    /// <summary>Signs in with the remembered account; answers <see cref="AccountResult.NoStoredCredentials"/> when there is none.</summary>
    public void LoginWithStoredCredentials(Action<LoginResult> answer)
    {
        var result = _record.AccountId is { } account ? SignIn(account) : new LoginResult(AccountResult.NoStoredCredentials, "");
        Answer(answer, result);
    }

    /// <summary>Signs in through the portal: here the local player, who is remembered for the next time.</summary>
    public void LoginThroughPortal(Action<LoginResult> answer)
    {
        if (_record.AccountId is null)
        {
            var next = _record.Copy();
            next.AccountId = LocalAccount;
            if (!TryWrite(next))
            {
                Log.Warning("The account could not be remembered; the portal will be asked again next time.");
            }
        }

        Answer(answer, SignIn(_record.AccountId ?? LocalAccount));
    }

    /// <summary>
    /// The connect sign-in of a signed-in account; when it has no connect user yet the answer is
    /// <see cref="AccountResult.InvalidUser"/> with the token to create one.
    /// </summary>
    public void ConnectLogin(string accountId, Action<ConnectLoginResult> answer)
    {
        ConnectLoginResult result;
        if (accountId != SignedInAccountId)
        {
            result = new(AccountResult.NotFound, "", "");
        }
        else if (_record.ProductUserId is { } user)
        {
            LocalProductUserId = user;
            result = new(AccountResult.Success, user, "");
        }
        else
        {
            result = new(AccountResult.InvalidUser, "", ContinuancePrefix + accountId);
        }

        Answer(answer, result);
    }

    /// <summary>Creates the connect user of the account the token was given for; an existing user is kept.</summary>
    public void CreateConnectUser(string continuanceToken, Action<CreateUserResult> answer)
    {
        CreateUserResult result;
        if (SignedInAccountId is null || continuanceToken != ContinuancePrefix + SignedInAccountId)
        {
            result = new(AccountResult.NotFound, "");
        }
        else if (_record.ProductUserId is { } existing)
        {
            result = new(AccountResult.Success, existing);
        }
        else
        {
            var next = _record.Copy();
            next.ProductUserId = LocalProductUser;
            result = TryWrite(next) ? new(AccountResult.Success, LocalProductUser) : new(AccountResult.StorageFailed, "");
        }

        Answer(answer, result);
    }

    /// <summary>
    /// Unlocks achievements for the connect user; an id already unlocked, or empty, is passed over. Nothing is
    /// unlocked unless the whole record could be written.
    /// </summary>
    public void UnlockAchievements(string productUserId, IReadOnlyList<string> achievementIds, Action<UnlockResult> answer)
    {
        UnlockResult result;
        if (LocalProductUserId is null || productUserId != LocalProductUserId)
        {
            result = new(AccountResult.NotFound, []);
        }
        else
        {
            var fresh = achievementIds.Where(id => !string.IsNullOrEmpty(id)).Distinct(StringComparer.Ordinal)
                .Where(id => !_record.Unlocked.Contains(id, StringComparer.Ordinal)).ToList();
            var next = _record.Copy();
            next.Unlocked.AddRange(fresh);
            result = fresh.Count == 0 || TryWrite(next) ? new(AccountResult.Success, fresh) : new(AccountResult.StorageFailed, []);
        }

        Answer(answer, result);
    }

    /// <summary>Delivers the answers queued so far; answers queued by those answers wait for the next call.</summary>
    public void RunCallbacks()
    {
        for (int count = _answers.Count; count > 0 && _answers.Count > 0; count--)
        {
            _answers.Dequeue()();
        }
    }

    private LoginResult SignIn(string account)
    {
        SignedInAccountId = account;
        return new(AccountResult.Success, account);
    }

    private void Answer<T>(Action<T> answer, T result) => _answers.Enqueue(() => answer(result));

    private bool TryWrite(AccountRecord next)
    {
        if (!AccountRecordFile.TryWrite(_folder, next))
        {
            return false;
        }

        _record = next;
        return true;
    }
}
