namespace Trelm.Game.Tests;

/// <summary>The whole way from the facade, over the native bridge, into the data folder.</summary>
public sealed class AnalyticsFileTests
{
    [Fact]
    public void BothJsonFormsReachTheFileLetterForLetter()
    {
        using var game = new TestGame();
        OrvikSDKManager.I.InitSDK(ELangType.ZH_CN, "trelm");

        OrvikGlobalParam.OrvikActivityReset("复活");
        OrvikGlobalParam.OrvikEventRescurrection();

        Assert.EndsWith("""
            {"id":"activity_reset","data":{"mode_name":"main","activity_name":"复活"}}
            {"id":"login_nethttperror","data":{"login_uid":"上报不合规：复活必须在失败上报后面","game_name":"trelm"}}

            """.ReplaceLineEndings("\n"), game.Run.Data.ReadText("analytics.jsonl"));
    }
}
