namespace Velmora.Autoplay;

static class Developer
{
    /// <summary>Restarts the app as <c>--debug</c> would start it, and summons the menu.</summary>
    public static void OpenDebugMenu(this AppHost app)
    {
        app.HasDebugMenu = true;
        app.Restart();
        app.Press(Key.F12);
        app.Find("Actions");
    }
}
