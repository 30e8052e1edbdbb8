namespace Velmora.CorePlatform.Web;

/// <summary>Tells the web service which app is calling.</summary>
sealed class VlpClient : Asset
{
    public string Id = "";
}
