/*
 * Checks how records become JSON:API documents and come back, through round trips and through
 * fixed texts. Write turns the serialized bytes into a string, which the tests compare whole or
 * read again. Text that does not fit the wanted type has to end in a JsonException, so a caller
 * has one kind of failure to catch.
 */
using System.Text;
using System.Text.Json;
using Velmora.CorePlatform.Account.Data;
using static Velmora.CorePlatform.Web.WebUtilities;

namespace Velmora.App.Tests.Web;

public class JsonApiTests
{
    /// <summary>
    /// The id is written even when it is 0, and as a string, while fields without a value are left
    /// out.
    /// </summary>
    [Fact]
    public void A_record_is_one_resource_without_its_absent_fields() =>
        Assert.Equal(
            """{"data":{"type":"roomitem","id":"0","attributes":{"identifier":"chair"}}}""",
            Write(new RoomItem { Identifier = "chair" })
        );

    [Fact]
    public void A_profile_comes_back_with_its_lists_and_its_times_to_the_tick()
    {
        // 1234567 ticks are 0.1234567 s, so a time cut to milliseconds would fail the comparison
        // below.
        var created = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc).AddTicks(1234567);
        // The name looks like a time and must still come back as the same string. Rewards stays
        // unset, to tell a missing list from an empty one.
        var profile = new Profile
        {
            Id = 7,
            Name = "2026-03-02T10:00:00Z",
            CreatedAt = created,
            Activities = [new("A1") { Id = 1 }, new("A2")],
            RoomItems = [new("chair") { Id = 1, Slot = "left" }],
        };

        var read = DeserializeObject<Profile[]>(Write(new[] { profile })).Single();

        Assert.Equal((7, profile.Name, created), (read.Id, read.Name, read.CreatedAt));
        Assert.Equal(profile.Activities, read.Activities);
        Assert.Equal("left", Assert.Single(read.RoomItems!).Slot);
        Assert.Null(read.Rewards);
    }

    [Fact]
    public void Names_match_in_any_case_and_null_keeps_the_default()
    {
        // An id may be a number (7) or a string ("2"), and the link to "incorrectWord" finds the
        // included "incorrectword". Null leaves GameRoomVisible at true and Activities empty.
        var read = DeserializeObject<Profile>(
            """
            {"data":{"type":"profile","id":7,"attributes":{"NAME":"Mia","gameRoomVisible":null,"unknown":1},
              "relationships":{"incorrectwords":{"data":[{"type":"incorrectWord","id":"2"}]},"activities":{"data":null}}},
             "included":[{"type":"incorrectword","id":"2","attributes":{"word":"cat"}}]}
            """
        );

        Assert.Equal((7, "Mia", true), (read.Id, read.Name, read.GameRoomVisible));
        Assert.Equal("cat", Assert.Single(read.IncorrectWords).Word);
        Assert.Empty(read.Activities);
    }

    [Fact]
    public void A_derived_record_keeps_its_type() =>
        Assert.IsType<Parrot>(DeserializeObject<Pet[]>(Write(new Pet[] { new Parrot() })).Single());

    /// <summary>
    /// Among the misfits, 99999999999 is above int.MaxValue (2147483647), an array cannot fill a
    /// single Profile, and both $type values name a type that is not a Profile.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html></html>")]
    [InlineData("""{"errors":[]}""")]
    [InlineData("""{"data":[]}""")]
    [InlineData("""{"data":{"id":"99999999999"}}""")]
    [InlineData("""{"data":{"attributes":{"coconuts":"many"}}}""")]
    [InlineData("""{"data":{"relationships":{"activities":{"data":[null]}}}}""")]
    [InlineData("""{"data":{"$type":"System.IO.FileInfo"}}""")]
    [InlineData("""{"data":{"$type":"Velmora.CorePlatform.Account.Data.User"}}""")]
    public void What_does_not_fit_is_a_json_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => DeserializeObject<Profile>(text));

    static string Write<T>(T value) => Encoding.UTF8.GetString(SerializeObject(value));

    class Pet
    {
        public int Id { get; set; }
    }

    sealed class Parrot : Pet;
}
