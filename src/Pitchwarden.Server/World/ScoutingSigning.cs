using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.World;

/// <summary>A signing from the scouting list: the joined player, the price to charge and what the realm is told.</summary>
public sealed record ScoutingSigning(GSData FieldPlayer, long Amount, string Currency, List<WorldPush> Pushes);
