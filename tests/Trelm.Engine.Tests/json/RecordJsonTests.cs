/*
 * Checks how RecordJson and PlainJson turn a record into JSON and how RecordJson reads it back.
 * Trip and its base class Answer form the sample record, and the values given to their fields are
 * the defaults that reading must leave alone where the text offers nothing usable. Reading goes
 * from strict to lenient: Read throws, ReadOrNew falls back to a new record, and ReadEachPart
 * drops what does not fit and reports it through a callback.
 */
using System.Text.Json;

namespace Trelm.Engine.Tests;

public class RecordJsonTests
{
    private class Answer
    {
        public int code = 1;
    }

    private sealed class Trip : Answer
    {
        public DateTime day = new(2025, 1, 31, 13, 4, 5, 678);
        public string? note = null;
        public List<int> stops = [1, 2];

        /// <summary>
        /// Without a setter this can be written but not read. It differs from the field day only in
        /// case, so names have to be matched case-sensitively.
        /// </summary>
        public string Day => "星期" + day.Day;
    }

    [Fact]
    public void BothFormsWriteTheirMembersInAFixedOrder()
    {
        // The inherited code comes first, and the 678 milliseconds of day are lost.
        Assert.Equal("""{"code":1,"Day":"星期31","day":"01/31/2025 13:04:05","note":null,"stops":[1,2]}""",
            RecordJson.Write(new Trip()));
        // The plain form leaves out the property and writes a null string as "".
        Assert.Equal("""{"code":1,"day":"01/31/2025 13:04:05","note":"","stops":[1,2]}""", PlainJson.Write(new Trip()));
    }

    [Fact]
    public void ReadingSkipsWhatItCannotPlaceAndKeepsTheDefaults()
    {
        var trip = RecordJson.Read<Trip>("""{"Day":"x","CODE":7,"extra":{},"day":"02/03/2024 00:00:00","stops":null}""")!;
        Assert.Equal((1, new DateTime(2024, 2, 3)), (trip.code, trip.day));
        Assert.Equal([1, 2], trip.stops);
        Assert.Null(RecordJson.Read<Trip>(""));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"code":"7"}""")]
    [InlineData("""{"code":7,"day":"soon"}""")]
    [InlineData("""{"code":7,"day":3}""")]
    public void UnreadableTextIsAnErrorOrAWholeDefaultRecord(string json)
    {
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Trip>(json));
        // Two rows hold a valid code of 7 before a bad day; getting 1 shows that a half-read
        // record is thrown away.
        Assert.Equal(1, RecordJson.ReadOrNew<Trip>(json).code);
    }

    /// <summary>
    /// 1e12 is a number but too large for an int, so code keeps its default of 1. A bad item in
    /// stops is reported under the name of the list.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"7","note":"kept"}""", "code", 1, "kept")]
    [InlineData("""{"code":7,"day":"soon","stops":{"x":1},"note":"kept"}""", "day stops", 7, "kept")]
    [InlineData("""{"code":1e12,"note":"kept","stops":[3]}""", "code", 1, "kept")]
    [InlineData("""{"code":7,"note":5,"stops":[1,"x"]}""", "note stops", 7, null)]
    [InlineData("""{"code":7,"day":"02/03/2024 00:00:00"}""", "", 7, null)]
    public void ReadingEachPartKeepsWhatFitsAndNamesWhatDoesNot(string json, string lost, int code, string? note)
    {
        List<string> told = [];
        var trip = RecordJson.ReadEachPart<Trip>(json, told.Add)!;
        Assert.Equal((lost, code, note), (string.Join(' ', told), trip.code, trip.note));
    }

    [Theory]
    [InlineData("""["a",7,"b",{}]""", "a b", "[1] [2]")]
    [InlineData("{", "", "")]
    [InlineData("7", "", "")]
    public void AListLosesOnlyItsUnreadableItemsAndAnUnreadableTextIsNull(string json, string kept, string lost)
    {
        List<string> told = [];
        var list = RecordJson.ReadEachPart<List<string>>(json, told.Add);
        Assert.Equal((kept, lost), (list is null ? "" : string.Join(' ', list), string.Join(' ', told)));
        // Text that is no list at all is reported once, under an empty name; a bad item is
        // reported by its index.
        Assert.Equal(list is null, told is [""]);
    }
}
