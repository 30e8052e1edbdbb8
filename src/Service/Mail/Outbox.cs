namespace Velmora.Service.Mail;

/// <summary>Delivers each letter as a text file, for a service that has no mail server.</summary>
sealed class Outbox(string folder, TimeProvider time) : IMailer
{
    public void Send(Letter letter)
    {
        // A letter's link opens an account, so other users of the computer are kept out.
        OwnFiles.CreateFolder(folder);
        OwnFiles.WriteNew(
            Path.Combine(folder, $"{time.GetUtcNow():yyyy-MM-dd-HHmmss}-{Guid.NewGuid():N}.txt"),
            $"To: {letter.To}\nSubject: {letter.Subject}\n\n{letter.Body}"
        );
    }

    public Task Flush() => Task.CompletedTask;
}
