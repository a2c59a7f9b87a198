namespace Zeltar;

/// <summary>Names the rewarded video about to be played; the ad manager copies this into its reports.</summary>
public static class OrvikAdParam
{
    public static ref string videoName => ref Run.Local<State>().VideoName;
    public static ref int modelLevel => ref Run.Local<State>().Level;
    public static ref string gameName => ref Run.Local<State>().Mode;

    /// <summary>The developer panel's switch: skip every ad and grant its reward at once.</summary>
    public static ref bool isNoAd => ref Run.Local<State>().IsNoAd;

    sealed class State
    {
        public string VideoName = "";
        public int Level;
        public string Mode = "main";
        public bool IsNoAd;
    }
}
