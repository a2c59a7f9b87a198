/*
 * Checks how report objects become JSON text, and how the manager caches, completes and sends
 * them. The first tests call ToJson directly; the others go through Reports and look at what the
 * recording platform received. Key order is part of the contract throughout, because the events
 * are compared as text. The last test uses a private event whose value throws, to follow the
 * failure path.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Zeltar.JsonProperties;

namespace Trelm.Game.Tests;

/// <summary>The JSON form of the report events and the classes derived from the catalogue.</summary>
public sealed class ReportJsonTests : ReportTest
{
    [Fact]
    public void EmptyValuesAreLeftOutAndTheRestKeepTheCatalogueOrder()
    {
        // With nothing left to write the result is an empty text, not "{}".
        Assert.Equal("", new game_fail { mode_name = "" }.ToJson());
        // A number counts as empty only when unset, so 0 is written. The properties are set in the
        // reverse of the order expected.
        Assert.Equal("""{"mode_level":0,"_duration":-3}""", new game_fail { _duration = -3, mode_level = 0 }.ToJson());
        Assert.Equal(
            """{"sku":"金币 <🚌> \"a\\b\"\n\u0001","game_name":"trelm"}""",
            new pay_show { game_name = "trelm", sku = "金币 <🚌> \"a\\b\"\n\u0001" }.ToJson());
    }

    /// <summary>
    /// Texts have at least one character because an empty one is left out and could not be read
    /// back. Characters up to 00FF cover the control characters, quote and backslash without
    /// producing half surrogate pairs.
    /// </summary>
    [Fact]
    public void AnyTextSurvivesAJsonReader() => Gen.String[Gen.Char['\0', '\u00ff'], 1, 20].Sample(text =>
    {
        // Set in each sample, so that it does not depend on the state of the thread CsCheck runs
        // it on.
        Engine.MakeCurrent();
        Assert.Equal(text, (string?)JsonNode.Parse(new pay_show { sku = text }.ToJson())!["sku"]);
    }, threads: 1);

    [Fact]
    public void TheCachedObjectKeepsItsValuesUntilItIsCleared()
    {
        var cached = Reports.GetNewReportJsonData<resume_request>(true, IsNew: true);
        (cached.sku, cached.mode_level) = ("pack", 4);

        // Asking with IsNew while an object is cached gives a separate blank one and leaves the
        // cached one alone. The next call still finds "pack" and 4; only true together with IsNew:
        // false clears them.
        Reports.OnNewEvent(Reports.GetNewReportJsonData<resume_request>(true, IsNew: true));
        Reports.OnNewEvent(Reports.GetNewReportJsonData<resume_request>(false, IsNew: false));
        Reports.OnNewEvent(Reports.GetNewReportJsonData<resume_request>(true, IsNew: false));

        AssertSent("""
            resume_request {"game_name":"trelm"}
            resume_request {"mode_level":4,"sku":"pack","game_name":"trelm"}
            resume_request {"game_name":"trelm"}
            """);
    }

    [Fact]
    public void TypedSendersFillTheModeWhereTheEventHasOne()
    {
        OrvikSDKManager.I.ModeName = "travel";
        // The sender overwrites the "stale" mode with the manager's current one. The login event
        // has no such key, so nothing is added to it.
        Reports.NewReport_develop_levelup(new() { develop_lv = 2, mode_name = "stale" });
        Reports.NewReport_login_SynDatachangeuser(new() { login_lastuid = "b", login_uid = "a" });

        AssertSent("""
            develop_levelup {"mode_name":"travel","develop_lv":2}
            login_SynDatachangeuser {"login_uid":"a","login_lastuid":"b"}
            """);
    }

    [Fact]
    public void GroupsAndRemovalsGiveAnEventItsKeys()
    {
        // The catalogue says: Activity activity_father_name -_duration, where Activity nests three more groups.
        var report = new activity_warmup();
        // Every property gets a value that is not empty, so a key missing from the JSON is one the
        // event does not have. Properties that are not strings must accept an int, or SetValue
        // throws.
        foreach (var property in report.GetType().GetProperties())
            property.SetValue(report, property.PropertyType == typeof(string) ? "x" : 1);

        Assert.Equal(
            "mode_level mode_name activity_name activity_mode activity_mode1 activity_param activity_param1 activity_param2 "
            + "activity_mode3 activity_mode2 activity_param3 _vr_screen_rate _vr_screen_rate_r comat_effectiveness "
            + "combat_attribute activity_father_name user_level opengl_es_type _vr_mode2 _vr_mode3 game_name",
            string.Join(' ', JsonNode.Parse(report.ToJson())!.AsObject().Select(entry => entry.Key)));
    }

    [Fact]
    public void AnEventThatCannotBeWrittenGoesOutEmpty()
    {
        Reports.OnNewEvent(new UnwritableEvent());

        // The name still goes out, followed by the separating space and no JSON, and the exception
        // lands in the engine's error list.
        Assert.Equal(["unwritable "], Platform.Events);
        Assert.IsType<FormatException>(Assert.Single(Engine.Errors.Take()));
    }

    /// <summary>
    /// The value is an object although the key is declared as int, so that turning it into text
    /// reaches the throwing ToString.
    /// </summary>
    private sealed class UnwritableEvent()
        : NewReportJsonPropertiesBase("unwritable", [new("key", typeof(int), new Unwritable())]);

    private sealed class Unwritable
    {
        public override string ToString() => throw new FormatException();
    }
}
