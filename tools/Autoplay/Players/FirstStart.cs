using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Onboarding;

namespace Velmora.Autoplay;

/// <summary>A family's way through the onboarding, by pointer and keys.</summary>
static class FirstStart
{
    const float PageTurnSeconds = 1.2f;

    extension(AppHost app)
    {
        /// <summary>From the first welcome page to the grade carousel.</summary>
        public void StartAsGuest()
        {
            app.Tap("Play now");
            app.Find<HomeView>();
        }

        /// <summary>Taps a button of the welcome pages, and waits for the carousel to come to rest.</summary>
        public void TurnPage(string button)
        {
            app.Tap(button);
            app.Run(PageTurnSeconds);
        }

        /// <summary>From the first welcome page or the sign-in screen. It ends with Enter, whatever comes of it.</summary>
        public void SignIn(string email, string password)
        {
            if (Scene.Find<BaseWelcomeView>() is not null)
                app.Tap("Sign in");
            app.Fill("Email", email);
            app.Fill("Password", password);
            app.Press(Key.Enter);
        }

        /// <summary>On the registration screen. It ends with Enter, whatever comes of it.</summary>
        public void CreateAccount(string email, string password)
        {
            app.Fill("Email", email);
            app.Fill("Password", password);
            app.Fill("Password again", password);
            app.Press(Key.Enter);
        }

        /// <summary>From the screen that adds a child to the grade picker.</summary>
        public void NameChild(string name, string? avatar = null)
        {
            app.Find<AddProfileView>();
            if (avatar is not null)
            {
                app.Tap("Avatar");
                app.Tap(avatar);
            }
            app.Fill("Name", name);
            app.Press(Key.Enter);
        }

        /// <summary>In the grade picker: creates the child, and skips the video that follows.</summary>
        public void PickGrade(string grade, string button = "Start learning")
        {
            app.Tap(grade);
            app.Tap(button);
            new Viewer(app).Skip();
        }
    }
}
