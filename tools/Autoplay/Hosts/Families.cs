using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.Autoplay;

/// <summary>Sets a family up through the account tasks, so that the device and the service agree. No screen is opened.</summary>
static class Families
{
    const string Errand = "Errand";

    extension(AppHost app)
    {
        public AccountManager Account => BaseSingleton.Get().Account;

        /// <summary>The active child. Read it afresh after a restart or a sign-in, which replace the object.</summary>
        public Profile Child => app.Account.ProfileStore.ActiveProfile ?? throw app.Failure("No child is active.");

        /// <summary>A new guest with one active child; see <see cref="AddChild"/>.</summary>
        public Profile SignInGuest(
            string name = "Mia",
            IEnumerable<string>? completed = null,
            int? coconuts = null,
            MathGradePreference grade = MathGradePreference.GradeK
        )
        {
            app.Require(CreateGuestTask.Execute(), "create a guest");
            return app.AddChild(name, completed, coconuts, grade);
        }

        /// <summary>A new guest of the reading app with one active child, who works on a course.</summary>
        public Profile SignInReader(string name, CoursePreference course, IEnumerable<string>? completed = null)
        {
            app.Require(CreateGuestTask.Execute(), "create a guest");
            return app.AddReader(name, course, completed);
        }

        /// <summary>Adds a child and makes it the active one.</summary>
        /// <param name="completed">Identifiers of the content that the child has finished.</param>
        /// <param name="coconuts">The exact balance; without it, what the completions have earned.</param>
        public Profile AddChild(
            string name,
            IEnumerable<string>? completed = null,
            int? coconuts = null,
            MathGradePreference grade = MathGradePreference.GradeK
        ) => app.AddChild(name, (int)grade, completed, coconuts);

        /// <summary>Adds a child of the reading app, working on a course, and makes it the active one.</summary>
        public Profile AddReader(string name, CoursePreference course, IEnumerable<string>? completed = null) =>
            app.AddChild(name, (int)course, completed, coconuts: null);

        Profile AddChild(string name, int preference, IEnumerable<string>? completed, int? coconuts)
        {
            var store = app.Account.ProfileStore;
            var slot = store.GetEmptySlotIndex();
            var requested = new Profile
            {
                Name = name,
                Avatar = "avatar_tortoise",
                CoursePreference = preference,
            };
            app.Require(CreateProfileTask.Execute(requested), "create a profile");
            var child = store.Profiles[slot]!;

            string[] identifiers = [.. completed ?? []];
            var earned = identifiers.Length * AddProgressTask.CoconutsPerActivity;
            if (coconuts > earned)
                earned += app.RunErrands(child, coconuts.Value - earned);
            foreach (var identifier in identifiers)
                child.AddProgress(app.Post(child, identifier));
            child.Coconuts = earned;
            if (coconuts < earned)
                app.Spend(child, earned - coconuts.Value);

            store.ActivateProfile(slot);
            return child;
        }

        /// <summary>Turns the guest into a registered account.</summary>
        public void Register(string email = "parent@example.com", string password = "coconut-42")
        {
            var user = new User
            {
                Email = email,
                Password = password,
                PasswordConfirmation = password,
                Platform = User.GetCurrentPlatform(),
            };
            app.Require(RegistrationTask.Execute(user), "register");
        }

        // The service pays only for activities. A reset forgets them and keeps the pay.
        int RunErrands(Profile child, int wanted)
        {
            var earned = 0;
            for (; earned < wanted; earned += AddProgressTask.CoconutsPerActivity)
                app.Post(child, Errand);
            app.Require(ResetProfileProgressTask.Request(child), "reset the errands");
            return earned;
        }

        void Spend(Profile child, int cost)
        {
            var purchase = new Purchase
            {
                Identifier = Errand,
                Kind = Purchase.GAME_PURCHASE,
                Cost = cost,
                Quantity = 1,
            };
            app.Require(MakePurchaseTask.Request(child, purchase), "spend the surplus");
        }

        Activity Post(Profile child, string identifier) =>
            app.Finish(AddProgressTask.Request(new Activity(identifier), child))
            ?? throw app.Failure($"The service did not record {identifier}.");

        void Require(Task<bool> task, string what)
        {
            if (!app.Finish(task))
                throw app.Failure($"Could not {what}.");
        }
    }
}
