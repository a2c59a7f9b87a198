/*
 * Covers the calls that stand in for a server: cloud archive, account, online parameters, time and
 * analytics, and how they behave offline. Most tests go through Phone.Ask, which expects one
 * answer in the next frame. Some restart the phone or read its data folder to see what was really
 * stored.
 */
namespace Trelm.Services.Tests;

public sealed class ServerTests
{
    [Fact]
    public void TheCloudKeepsATextUnderAnyKeyUntilTheAccountIsDeleted()
    {
        const string Key = "../../escape";
        using var phone = new Phone();
        // The code is -6 when nothing is stored under the key, here before the upload and again
        // after the account is deleted.
        Assert.Equal(-6, (int)phone.Ask("pullCloudArchive", Key)["code"]!);
        Assert.Equal(1, (int)phone.Ask("uploadCloudArchive", Key, "{\"名\":1}")["code"]!);

        phone.Restart();
        Assert.Equal("{\"名\":1}", (string?)phone.Ask("pullCloudArchive", Key)["value"]);
        // The key looks like a path but names no file: cloud.json is the only one below the data
        // root.
        Assert.Equal(["cloud.json"],
            Directory.GetFiles(phone.Run.Data.Root, "*", SearchOption.AllDirectories).Select(Path.GetFileName));

        Assert.Equal(1, (int)phone.Ask("doAccountLoginOffStatic")["code"]!);
        Assert.Equal(-6, (int)phone.Ask("pullCloudArchive", Key)["code"]!);
    }

    [Fact]
    public void ADamagedFileIsSetAsideRatherThanOverwritten()
    {
        using var phone = new Phone();
        // Cut-off JSON, which the next upload cannot read. The upload still succeeds, and the old
        // text survives unchanged under another name.
        phone.Run.Data.WriteAtomic("services/cloud.json", "{\"a\":");

        Assert.Equal(1, (int)phone.Ask("uploadCloudArchive", "a", "b")["code"]!);
        Assert.Equal("{\"a\":", phone.Run.Data.ReadText("services/cloud.unreadable-1.json"));
    }

    [Fact]
    public void ACallMadeEarlyInAFrameIsAnsweredInTheNext()
    {
        using var phone = new Phone();
        // This call happens inside the first Step, so its answer comes with the second. A call
        // made between frames is answered in the very next one.
        phone.Run.Loop.Add(Phase.Input, () => phone.Call("pullCloudArchive", "a"));

        Assert.Empty(phone.Answers());
        Assert.Single(phone.Answers());
    }

    [Fact]
    public void TheUsersParametersLieOverTheShippedOnes()
    {
        using var phone = new Phone(new() { Remote = new Dictionary<string, string> { ["native_ad"] = "", ["mine"] = "7" } });
        string[] names = ["Version_test1", "native_ad", "mine", "other"];

        // An empty value from the user counts as set, and a name found nowhere gives an empty
        // text.
        Assert.Equal(["2", "", "7", ""], names.Select(name => phone.Call("getOnlineConfigParams", name)));
    }

    [Fact]
    public void TheZoneTimeIsTheServerTimePlusTheOffset()
    {
        using var phone = new Phone();
        // The phone starts at 12:00 with an offset of two hours, which is 10:00 UTC. Two hours are
        // 7,200,000 milliseconds.
        var utc = new DateTimeOffset(2025, 4, 1, 10, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

        Assert.Equal(utc, phone.Call("getServerTimeStatic"));
        Assert.Equal(utc + 7_200_000, phone.Call("getServerTimeByServerTimeZoneStatic"));
    }

    [Fact]
    public void EventsAreKeptVerbatimOnLinesThatCanAlwaysBeRead()
    {
        using var phone = new Phone();
        phone.Call("onNewEvent", "a", "{\"名\": 1.50}");
        phone.Call("onNewEvent", "b", "not\njson");
        phone.Call("onNewEventOnlyOnce", "first", "{}");
        phone.Restart();
        phone.Call("onNewEventOnlyOnce", "first", "{}");

        // Valid JSON is kept as written, including 1.50. Other text becomes an escaped string, so
        // its line break cannot split the record. The repeated "first" adds no line, even after a
        // restart.
        Assert.Equal("""
            {"id":"a","data":{"名": 1.50}}
            {"id":"b","data":"not\njson"}
            {"id":"first","data":{}}

            """, phone.Run.Data.ReadText("analytics.jsonl"));
    }

    [Fact]
    public void OfflineEveryRequestIsAnsweredWithAFailure()
    {
        using var phone = new Phone(new() { Offline = true });
        phone.Call("uploadCloudArchive", "a", "b");
        phone.Call("pullCloudArchive", "a");
        phone.Call("doAccountLoginOffStatic");
        phone.Call("newOrderInfoByGameStatic", "yarrowby.goldcoin1", "");
        phone.Call("showVideoStatic", 0);

        // In order of the calls: the three server requests fail with 0, the order and the video
        // with -1.
        Assert.Equal([0, 0, 0, -1, -1], phone.Codes());
        Assert.Equal([0, false], [phone.Call("getNetworkingStateStatic"), phone.Call("isVideoReadyStatic")]);
        Assert.Empty(World.Find("Services")!.Children);
    }
}
