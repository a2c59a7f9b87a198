namespace Zeltar;

/// <summary>Player <paramref name="openId"/> came in by an invitation of <paramref name="inviteOpenId"/>.</summary>
public readonly record struct ShareUploadInfo(string? gameName, string? inviteOpenId, string? openId);

/// <summary>Asks how many players one has brought in.</summary>
public readonly record struct SharedownloadInfo(string? gameName, string? openId);

/// <summary>The web server's reply about invitations.</summary>
public readonly record struct SharedownloadRespose(string? code, string? message, int? result);

/// <summary>A player's feedback.</summary>
public readonly record struct FeedbackUploadInfo(string? gameName, string? openId, string? type, string? value);
