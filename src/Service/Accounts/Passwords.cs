using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Velmora.Service.Accounts;

/// <summary>Hashes and checks passwords, and limits how fast they can be guessed.</summary>
sealed class Passwords(int iterations, TimeProvider time)
{
    const int GuessesPerAccountAndCaller = 10;
    const int GuessesPerCaller = 100;
    const int GuessesPerAccount = 100;
    static readonly TimeSpan GuessPeriod = TimeSpan.FromMinutes(5);

    readonly PasswordHasher<Passwords> hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = iterations })
    );
    readonly AccountLimit guesses = new(
        GuessesPerAccountAndCaller,
        GuessesPerCaller,
        GuessesPerAccount,
        GuessPeriod,
        time
    );

    public string Hash(string password) => hasher.HashPassword(this, password);

    /// <param name="hash">Null when the address has no account.</param>
    public bool Check(ApiRequest request, string email, string? hash, string password)
    {
        // Counted beforehand, or guesses sent all at once would each pass the limit.
        var caller = Caller.Of(request.Http);
        guesses.Take(caller, email);

        if (hash is null)
        {
            // Take as long as a real check, so that the delay does not tell who has an account.
            Hash(password);
            return false;
        }
        if (hasher.VerifyHashedPassword(this, hash, password) == PasswordVerificationResult.Failed)
            return false;

        guesses.GiveBack(caller, email);
        return true;
    }

    public bool Check(ApiRequest request, User user, string? password) =>
        user.Email is { } email && password is not null && Check(request, email, user.PasswordHash, password);
}
