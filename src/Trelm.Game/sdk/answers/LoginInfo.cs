/*
 * Holds the signed-in player's data as plain fields, with nested types for the profile and for a
 * bound outside account. Nothing here checks or fills them: object-typed fields may be null, and
 * unset numbers and flags read as 0 and false.
 */
namespace Zeltar;

/// <summary>The signed-in player.</summary>
public sealed class LoginInfo
{
    public string? gameDataDate;
    public string? leaveDay;
    public string? status;
    public string? userId;
    public string? token;
    public List<AccountInfo>? accountInfo;
    public UserInfo? userInfo;

    /// <summary>An outside account bound to the player.</summary>
    public sealed class AccountInfo
    {
        public string? openId;
        public int type;
        public int subType;
        public string? name;
        public string? unionId;
    }

    /// <summary>The player's profile.</summary>
    public sealed class UserInfo
    {
        public string? fsLogin;
        public string? deviceId;
        public string? icon;
        public string? loginDays;
        public bool visitorFlag;
        public string? userName;
    }
}
