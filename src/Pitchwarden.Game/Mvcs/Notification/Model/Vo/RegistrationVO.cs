namespace Pitchwarden.Game.Mvcs.Notification.Model.Vo;

/// <summary>This device's push registration as the platform's provider gave it.</summary>
public class RegistrationVO
{
    public string providerName = "";
    public string registrationId = "";
}
