namespace Zeltar;

/// <summary>The league that the player is in, and promotion from it.</summary>
public static class League
{
    public static int Number => MiniGameSolution.PlayerPrefs.GetInt(DataManager.LeagueKey, 0);

    /// <summary>Leagues beyond the last name carry that name and a Roman numeral.</summary>
    public static string Title
    {
        get
        {
            var names = UI_RankPanel.typeStrList;
            var named = Math.Clamp(Number, 0, names.Count - 1);
            var name = StringLocalization.getStr(names[named]);
            return Number > named ? $"{name} {(Number - named).ToRoman()}" : name;
        }
    }

    public static bool IsOutgrown => DataManager.Instance.currentRanklist[0].m_lv < DataMgr.PlayerData.level;

    /// <summary>Moves up until a rival is at least level with the player.</summary>
    public static void Promote()
    {
        while (IsOutgrown)
        {
            MiniGameSolution.PlayerPrefs.SetInt(DataManager.LeagueKey, Number + 1);
            DataManager.Instance.InitRdmFakeRankData();
        }
    }
}
