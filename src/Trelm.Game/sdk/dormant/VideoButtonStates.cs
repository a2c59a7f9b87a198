namespace Zeltar;

/// <summary>A Condition button is shown by other code; a MultipleShow one reports its funnel again after each video.</summary>
public enum BtnShowType { Condition, SingleShow, MultipleShow }

/// <summary>What a video button shows; the numbers are those of the platform's status message.</summary>
public enum BtnState { Hide, ActiveNotClick, Active }

/// <summary>How far the video funnel has been reported for a button's current showing.</summary>
public enum BtnReportState { None, Create, Ready }
