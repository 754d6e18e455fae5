using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Invite Facebook friends.</summary>
public class FacebookInviteFriendSignal : Signal;
