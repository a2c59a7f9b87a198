namespace Zeltar;

/// <summary>The game-flow keys of <see cref="EventMgr"/>; the prefix of a name tells what is passed.</summary>
public enum E_Event
{
    LevelInitOver,
    GameWin,
    GameLose,
    Bool_FirstPlayGame,
    Item_PeopleByCar, // People
    Item_CarLeaveScreen, // Car
    Item_ClickCallBack, // Car
    Item_SkinDataCallBack, // SkinData
    Int_PeopleMaxCountChange,
    Int_EnterMainLevel,
    Int_EnterChallengeLevel,
    Int_SwitchMap,
    Enum_RewardAdCallback, // E_RewardAd, object
    Enum_SwitchGameState, // E_GameState
    Enum_EnterSubGame, // bool entered, string name
}
