using Velmora.CorePlatform.Parents;

namespace Velmora.Autoplay;

/// <summary>What a parent does at the keyboard.</summary>
static class GrownUp
{
    const int Age = 35;

    extension(HeadlessHost host)
    {
        /// <summary>Clicks into a field and types over what it holds.</summary>
        public void Fill(string field, string text)
        {
            host.Tap(field);
            host.Press(Key.Control, Key.A);
            host.Press(Key.Backspace);
            host.Type(text);
        }

        /// <summary>Opens a dropdown, turns the wheel until the option is in view, and clicks it.</summary>
        public void Choose(string dropdown, string option)
        {
            var opened = host.Find<Dropdown>(found => found.Object.Name == dropdown);
            host.Tap(opened);
            host.Step(2);
            var list = host.Find(Dropdown.ListName);
            var item = list.FindInChildren<ScrollView>()!.content.Object.Children.First(child => child.Name == option);
            foreach (var _ in opened.options.TakeWhile(_ => !list.Transform.WorldRect.Contains(host.PointOf(item))))
            {
                host.Wheel(list, host.PointOf(item).Y > host.PointOf(list).Y ? 1 : -1);
                host.Run(0.3f);
            }
            host.Tap(item);
        }

        /// <summary>Waits for the gate, types a grown-up's year of birth, and plays on until the gate has gone.</summary>
        public void PassGate()
        {
            var gate = host.Find<ParentsGateView>();
            host.Fill("Birth year", $"{Clock.LocalNow.Year - Age}");
            host.RunUntil(() => !gate.IsAlive(), description: "the gate to open");
        }

        /// <summary>Gives a child's year of birth until the gate has no tries left.</summary>
        public void FailGate()
        {
            for (var tries = 0; tries < ParentsDefines.GATE_CHANCES; tries++)
                host.Fill("Birth year", $"{Clock.LocalNow.Year - 6}");
        }

        /// <summary>Taps a dialog's button once the dialog has finished growing.</summary>
        public void Answer(string button)
        {
            host.Find(button);
            host.Run(0.3f);
            host.Tap(button);
        }
    }
}
