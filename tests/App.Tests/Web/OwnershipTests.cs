/*
 * Checks that one signed-in user can neither read nor change what belongs to another. The test
 * registers an owner, signs in as a second guest and sends requests for the owner's account and
 * child, built by two helpers. It then signs in as the owner again and compares the child on the
 * service with a copy taken before.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Review.Data;
using Velmora.CorePlatform.Web;
using Velmora.Math.Core.Tasks;
using Velmora.Math.Web;
using Zuno.Http;
using Zuno.Http.Service;
using static Velmora.CorePlatform.Web.WebUtilities;

namespace Velmora.App.Tests.Web;

public class OwnershipTests : AccountTest
{
    [Fact]
    public void One_user_is_refused_on_every_private_path_of_another()
    {
        var mia = App.SignInGuest(completed: ["A1"], coconuts: 20);
        App.Register();
        // The owner's user and child are kept in locals because User and App.Child follow the
        // sign-in, and the next one replaces them.
        var owner = User;
        var before = SerializeObject(OnService());
        App.SignInGuest("Intruder");

        Assert.All(
            [.. AccountRequests(owner.Id), .. ProfileRequests(owner.Id, mia)],
            (IHttpRequest request) => Refused(request, 403)
        );
        // Here the intruder uses their own user id with Mia's child id. The user part is allowed,
        // so the answer is 404 for a child not found under that user, where another user's id
        // gives 403.
        Assert.All(ProfileRequests(User.Id, mia), request => Refused(request, 404));

        Assert.True(SignIn());
        Assert.Equal(before, SerializeObject(OnService()));
    }

    void Refused(IHttpRequest request, int status) => Assert.Equal(status, App.Finish(request.SendAsync()).StatusCode);

    static IHttpRequest[] AccountRequests(int user)
    {
        // The body carries the owner's real password, so a refusal cannot be put down to a wrong
        // one.
        var body = new User
        {
            Email = "thief@example.com",
            OldPassword = Password,
            Password = Password,
        };
        return
        [
            Http.Get(Endpoint.Session(user)),
            Http.Delete(Endpoint.Session(user)),
            PatchJson(Endpoint.GuestUpgrade(user), body),
            PatchJson(Endpoint.Fill(Endpoint.ChangePassword, user), body),
            DeleteJson(Endpoint.Fill(Endpoint.DeleteAccount, user), body),
            Http.Get(Endpoint.Profiles(user)),
            PostJson(Endpoint.Profiles(user), new Profile { Name = "Cuckoo", Avatar = "avatar_owl" }),
        ];
    }

    /// <summary>
    /// The child id exists and the purchase of 5 is within Mia's 20 coconuts, so the requests have
    /// no other obvious ground for refusal. Calling this again builds new requests for the second
    /// round.
    /// </summary>
    static IHttpRequest[] ProfileRequests(int user, Profile child) =>
        [
            PatchJson(Endpoint.Profile(user, child.Id), new Profile { Name = "Renamed" }),
            PatchJson(Endpoint.ResetProgress(user, child.Id), child),
            PostJson(Endpoint.Activities(user, child.Id), new Activity("A2")),
            PostJson(Endpoint.IncorrectWords(user, child.Id), new IncorrectWord { Identifier = "A2", Word = "cat" }),
            PostJson(Endpoint.Rewards(user, child.Id), new Reward("chair")),
            PostJson(Endpoint.RewardRoomItems(user, child.Id), new RoomItem("chair") { Slot = "left" }),
            PostJson(Endpoint.Purchases(user, child.Id), Item("Squid", cost: 5, quantity: 1)),
            PostJson(Endpoint.PurchaseConsume(user, child.Id), Item("Errand", cost: 0, quantity: 1)),
            PostJson(Endpoint.HighScores(user, child.Id), new HighScore { Game = "Runner", Score = 1 }),
            PostJson(VLMEndpoint.Score(user, child.Id), new Score { Identifier = "A2" }),
            Http.Delete(Endpoint.Profile(user, child.Id)),
        ];
}
