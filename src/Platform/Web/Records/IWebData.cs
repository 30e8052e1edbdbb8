namespace Velmora.CorePlatform.Web;

/// <summary>A record that is exchanged with the web service.</summary>
interface IWebData
{
    /// <summary>Given by the service, or made on the device until the service has answered.</summary>
    int Id { get; }
}
