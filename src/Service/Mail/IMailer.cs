namespace Velmora.Service.Mail;

sealed record Letter(string To, string Subject, string Body);

interface IMailer
{
    void Send(Letter letter);

    /// <summary>Completes when no letter is still on its way.</summary>
    Task Flush();
}
