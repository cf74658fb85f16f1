namespace Quillmere.Engine.Accounts;

/// <summary>How an account request ended.</summary>
public enum AccountResult
{
    Success = 0,

    /// <summary>No account is remembered on this computer: sign in through the portal.</summary>
    NoStoredCredentials = 1,

    /// <summary>The account has no connect user yet: create one with the continuance token.</summary>
    InvalidUser = 2,

    /// <summary>The request named an account or user that is not the one signed in here.</summary>
    NotFound = 3,

    /// <summary>The record could not be written, so nothing was kept.</summary>
    StorageFailed = 4,
}

/// <summary>The answer to a sign-in: the result and, on success, the local account id.</summary>
public readonly record struct LoginResult(AccountResult Result, string AccountId);

/// <summary>
/// The answer to a connect sign-in: on success the product user id; when no connect user exists, the token to
/// create one with.
/// </summary>
public readonly record struct ConnectLoginResult(AccountResult Result, string ProductUserId, string ContinuanceToken);

/// <summary>The answer to creating a connect user.</summary>
public readonly record struct CreateUserResult(AccountResult Result, string ProductUserId);

/// <summary>The answer to an unlock: the result and the ids that were newly unlocked by it.</summary>
public readonly record struct UnlockResult(AccountResult Result, IReadOnlyList<string> NewlyUnlocked);
