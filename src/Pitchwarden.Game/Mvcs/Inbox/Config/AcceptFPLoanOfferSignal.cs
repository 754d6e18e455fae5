using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>Accept the loan offer of a letter.</summary>
public class AcceptFPLoanOfferSignal : Signal<LetterVO>;
