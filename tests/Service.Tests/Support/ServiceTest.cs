/*
 * Starts a real service for each test and gives the tests short calls for talking to it over HTTP.
 * xUnit makes a new instance per test, runs InitializeAsync before it and DisposeAsync after it,
 * so the folder, clock, log and clients are not shared between tests. Requests go through Send and
 * SendTo to the current Service and come back as Answer. The helpers for families, children and
 * records build on these; some check the status themselves, while others return the answer so that
 * a test can expect a refusal.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Velmora.Service.Tests;

/// <summary>Gives each test a service of its own on loopback, with a clock that stands still until it is moved.</summary>
public abstract class ServiceTest : IAsyncLifetime
{
    protected const string Email = "pat@example.com";
    protected const string Password = "coconut-grove";
    protected const string MediaType = "application/vnd.api+json";

    /// <summary>
    /// The base settings. Restart passes a changed copy to the service but does not store it, so a
    /// later plain Restart returns to these.
    /// </summary>
    ServiceOptions options = null!;
    /// <summary>
    /// One client per computer number, kept until DisposeAsync so that switching back reuses it.
    /// </summary>
    readonly Dictionary<int, HttpClient> computers = [];

    protected ServiceTest() => UseComputer(1);

    /// <summary>The computer that the requests come from.</summary>
    protected HttpClient Http { get; private set; } = null!;
    protected string Folder { get; } = Directory.CreateTempSubdirectory("velmora-service-").FullName;
    protected ManualTime Time { get; } = new();
    /// <summary>
    /// Must be empty when the test ends, so a test that provokes a log line has to dequeue it. The
    /// service may log from several threads.
    /// </summary>
    protected ConcurrentQueue<string> Log { get; } = [];
    protected ServiceHost Service { get; private set; } = null!;
    protected string DataFolder => Path.Combine(Folder, "data");
    protected string ContentFolder => Path.Combine(Folder, "content");

    public async Task InitializeAsync()
    {
        options = new()
        {
            DataFolder = DataFolder,
            ContentFolder = ContentFolder,
            PasswordHashIterations = 1,
            Time = Time,
            Log = Log.Enqueue,
        };
        Service = await ServiceHost.StartAsync(options);
    }

    public async Task DisposeAsync()
    {
        // The service stops before its folder is deleted, because open files can block the
        // deletion. The log is checked last, so that a failure there skips no cleanup and lines
        // written while stopping count too.
        foreach (var computer in computers.Values)
            computer.Dispose();
        await Service.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Log);
    }

    /// <summary>
    /// Sends what follows from another computer. Each has an address of its own on loopback, 127.0.0.N, so the service
    /// sees them as different callers; computer 1 is where each test starts.
    /// </summary>
    protected void UseComputer(int number)
    {
        // The number becomes the last part of the address, so Parse throws for anything above 255.
        if (!computers.TryGetValue(number, out var computer))
            computers[number] = computer = new(ComingFrom(IPAddress.Parse($"127.0.0.{number}")));
        Http = computer;
    }

    static SocketsHttpHandler ComingFrom(IPAddress address) =>
        new()
        {
            UseProxy = false,
            Expect100ContinueTimeout = Timeout.InfiniteTimeSpan,
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    // Binding before connecting sets the source address; port 0 lets the system
                    // pick a free port.
                    socket.Bind(new IPEndPoint(address, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    // The stream owns the socket only once it exists, so a failed bind or connect
                    // has to release it here.
                    socket.Dispose();
                    throw;
                }
            },
        };

    protected async Task Restart(Func<ServiceOptions, ServiceOptions>? change = null)
    {
        // The old service has to let go of the data folder before the new one opens it. Requests
        // read Service.Origin each time, so they follow to the new address.
        await Service.DisposeAsync();
        Service = await ServiceHost.StartAsync(change?.Invoke(options) ?? options);
    }

    /// <summary>A resource document; "0" is the id that the app gives a record that the service has not named.</summary>
    /// <param name="id">Null for a resource without one.</param>
    protected static HttpContent Body(string type, object attributes, string? id = "0") =>
        Raw(
            JsonSerializer.Serialize(
                new
                {
                    data = id is null
                        ? (object)new { type, attributes }
                        : new
                        {
                            type,
                            id,
                            attributes,
                        },
                }
            )
        );

    /// <summary>
    /// The header value is sent as given; the overload that takes the media type as a string would
    /// add a charset.
    /// </summary>
    protected static HttpContent Raw(string text, string mediaType = MediaType) =>
        new StringContent(text, Encoding.UTF8, new MediaTypeHeaderValue(mediaType));

    protected Task<Answer> Send(string method, string path, string? token = null, HttpContent? body = null) =>
        SendTo(method, $"/api/v1/{path}.json", token, body);

    /// <param name="location">A path such as "/api/v1/users/1.json".</param>
    protected async Task<Answer> SendTo(string method, string location, string? token = null, HttpContent? body = null)
    {
        // Disposing the request also disposes its body, so each HttpContent serves for one call.
        using var request = new HttpRequestMessage(new(method), $"{Service.Origin}{location}");
        request.Content = body;
        if (token is not null)
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        return await Answer.From(await Http.SendAsync(request));
    }

    protected async Task<Family> Guest() => new(await Send("POST", "users/guests"));

    protected async Task<Family> Register(string email = Email) =>
        new(
            await Send(
                "POST",
                "users/registrations",
                body: Body(
                    "user",
                    new
                    {
                        email,
                        password = Password,
                        platform = "android",
                    }
                )
            )
        );

    /// <summary>
    /// Returns the answer unchecked, so that a test can also expect a refusal.
    /// </summary>
    protected Task<Answer> SignIn(string email = Email, string password = Password) =>
        Send("POST", "users/sessions", body: Body("user", new { email, password }));

    protected Task<Answer> CheckSession(Family family) => Send("GET", $"users/sessions/{family.Id}", family.Token);

    protected Task<Answer> Profiles(Family family) => Send("GET", $"users/{family.Id}/profiles", family.Token);

    protected Task<Answer> AddProfile(Family family, string name = "Mia", string avatar = "avatar_tortoise") =>
        Send("POST", $"users/{family.Id}/profiles", family.Token, Body("profile", new { name, avatar }));

    protected async Task<Child> NewChild(Family? family = null)
    {
        // Without a family, each call creates a new guest, so two such children are not siblings.
        family ??= await Guest();
        return new(family, (await AddProfile(family)).Expect(Created).Id);
    }

    protected Task<Answer> Post(Child child, string path, string type, object attributes) =>
        Send("POST", $"{child.Path}/{path}", child.Family.Token, Body(type, attributes));

    /// <summary>
    /// Sends no coconuts, for which the service pays 5.
    /// </summary>
    protected async Task<Answer> Complete(Child child, string identifier) =>
        (await Post(child, "activities", "activity", new { identifier })).Expect(Created);

    protected Task<Answer> Buy(Child child, int cost, int quantity, string identifier = "Shield") =>
        Post(
            child,
            "purchases",
            "purchase",
            new
            {
                identifier,
                kind = "store",
                cost,
                quantity,
            }
        );

    /// <summary>Puts one record in each of the child's lists, and leaves a balance of 3.</summary>
    /// <returns>The answers that made the records.</returns>
    protected async Task<Answer[]> PlayEverything(Child child)
    {
        // The order matters, as the elements are awaited one by one: completing "Counting" earns
        // the 5 coconuts from which the purchase takes 1 × 2, leaving 3.
        Answer[] answers =
        [
            await Complete(child, "Counting"),
            await Buy(child, cost: 1, quantity: 2),
            await Post(
                child,
                "rewards",
                "reward",
                new
                {
                    identifier = "Lamp",
                    kind = "Floor",
                    set = "Beach",
                }
            ),
            await Post(child, "room_items", "roomitem", new { identifier = "Lamp", slot = "NODE_D" }),
            await Post(child, "incorrect_words", "incorrectword", new { identifier = "Abc_Sort_1", word = "cat" }),
            await Post(child, "high_scores", "highscore", new { game = "Runner", score = 40 }),
            await Post(
                child,
                "scores",
                "score",
                new
                {
                    identifier = "Counting",
                    correct = 7,
                    incorrect = 2,
                }
            ),
        ];
        Assert.All(answers, answer => answer.Expect(Created));
        return answers;
    }

    protected Task<Answer> ForgetPassword(string email = Email) =>
        Send("POST", "users/passwords", body: Body("user", new { email }));

    /// <summary>Takes the only letter out of the outbox, and gives the link in it.</summary>
    protected string TakeLink()
    {
        var file = Assert.Single(Directory.GetFiles(Service.OutboxFolder));
        var letter = File.ReadAllText(file);
        // Deleted so that the next call finds just the letter sent after this one.
        File.Delete(file);
        Assert.StartsWith($"To: {Email}\n", letter);
        return LinkIn(letter);
    }

    /// <summary>
    /// Fails unless the text holds exactly one link, which runs to the next white space; it serves
    /// for letters and for SMTP conversations.
    /// </summary>
    protected static string LinkIn(string letter) => Assert.Single(Regex.Matches(letter, @"https?://\S+")).Value;

    /// <summary>
    /// The link is already absolute, so it is posted as it stands. Without a confirmation the
    /// password is repeated, which makes the two match.
    /// </summary>
    protected async Task<Answer> SubmitForm(string link, string password, string? confirmation = null)
    {
        var fields = new Dictionary<string, string>
        {
            ["password"] = password,
            ["confirmation"] = confirmation ?? password,
        };
        return await Answer.From(await Http.PostAsync(link, new FormUrlEncodedContent(fields)));
    }
}

public sealed record Family(string Id, string Token)
{
    /// <summary>
    /// Expect runs first, so a refused request fails with its status and text before the token is
    /// read.
    /// </summary>
    public Family(Answer answer)
        : this(answer.Expect(Created).Id, answer["authenticationToken"]!) { }
}

public sealed record Child(Family Family, string Id)
{
    /// <summary>
    /// Relative, for use with Send, which adds the "/api/v1/" and the ".json".
    /// </summary>
    public string Path => $"users/{Family.Id}/profiles/{Id}";
}

/// <summary>
/// Replaces just the time of day. Timers and timestamps taken from this provider still run on the
/// system's clock, so Advance does not fire them.
/// </summary>
public sealed class ManualTime : TimeProvider
{
    DateTimeOffset now = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
