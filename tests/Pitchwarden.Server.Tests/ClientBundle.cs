/*
 * Builds one record from a match, the snapShot, properties and predefinedMatchResultProperties of
 * the answer, the sequences property set and four catalogues, which are nested under their own key
 * by content name.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests;

/// <summary>What a client computes a match from: the match record, its snapshot answer and the server's catalogues.</summary>
internal static class ClientBundle
{
    /// <summary>
    /// The match may be null and is passed on as it is. The keys are the contract with whatever
    /// reads the bundle, so a renamed one has to change on both sides.
    /// </summary>
    public static GSData Of(BackendServer server, GSData? match, GSData answer)
    {
        var content = server.Content;
        return new GSData().Set("match", match).Set("snapShot", answer.GetGSData("snapShot"))
            .Set("properties", answer.GetGSData("properties")).Set("predefinedMatchResultProperties", answer.GetGSData("predefinedMatchResultProperties"))
            .Set("sequences", content.PropertySet("sequences"))
            .Set("catalogues", new GSData().Set("formations_new", content.Property("formations_new")).Set("TeamSkills", content.Property("TeamSkills"))
                .Set("TacticSettings", content.Property("TacticSettings")).Set("fieldPlayerSkillBalance", content.Property("fieldPlayerSkillBalance")));
    }
}
