using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The budget's inbox letters (74, the shop before adverts; 36, the budget warning). They go to the letter store of
/// the inbox once it exists (World.WriteLetter); until then each is only logged.
/// </summary>
public static class BudgetWaitingLetters
{
    public static void Send(BackendServer server, string userId, int letterType, long nowMs) =>
        Log.Info($"letter {letterType} for {userId} waits for the inbox's letter store");
}
