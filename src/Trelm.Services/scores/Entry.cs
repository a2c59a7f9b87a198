namespace Trelm.Services;

/// <summary>A player's line on the score board, as it is sent. <paramref name="utime"/> is in Unix seconds.</summary>
public sealed record Entry(int Value, string NickName, string UserImg, string Country, string OpenId, long utime);
