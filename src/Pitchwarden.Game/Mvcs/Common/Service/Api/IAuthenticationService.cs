namespace Pitchwarden.Game.Mvcs.Common.Service.Api;

/// <summary>Signs the player in to the backend and out again.</summary>
public interface IAuthenticationService
{
    /// <summary>The backend SDK holds a signed-in session.</summary>
    bool Authenticated { get; }
}
