namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>The link to club creation that opens by itself when the tutorial ends and the club still has no name.</summary>
public class ClubCreationRequireView : MenuLinkView;
