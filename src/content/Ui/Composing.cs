using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Navigation;

namespace Sundrift.Content.Ui;

/// <summary>
/// Nests and adjusts what <see cref="Kit"/> builds. Each call hands back what it was called on, so a whole screen is
/// one expression in the shape of the screen.
/// </summary>
public static class Composing
{
    extension<T>(T widget)
        where T : ISceneMember
    {
        /// <summary>Puts children in it: on a button's face, in a dialog's card, among a list's entries.</summary>
        public T With(params IEnumerable<ISceneMember> children)
        {
            SceneObject parent = widget switch
            {
                IHasContent holder => holder.Content,
                ScrollView list => list.Content,
                _ => widget.Object,
            };
            foreach (ISceneMember child in children)
            {
                parent.AddChild(child);
            }

            return widget;
        }

        /// <summary>Adds components to its element.</summary>
        public T Has(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components)
            {
                widget.Object.Add(component);
            }

            return widget;
        }

        /// <summary>Names it in a variable, for the wiring that follows the screen.</summary>
        public T As(out T variable) => variable = widget;

        /// <summary>Makes any other change, without leaving the expression.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Gives its element the name that tests find it by.</summary>
        public T Named(string name) => widget.Set(self => self.Object.Name = name);

        public T Hidden() => widget.Set(self => self.Object.IsActive = false);

        /// <summary>Turns and scales about its middle, as anything that pops or pulses should.</summary>
        public T Pivoted() => widget.Set(self => ElementOf(self).Place = ElementOf(self).Place.PivotedInMiddle);

        /// <summary>Lets these keys and gamepad buttons press it.</summary>
        public T Keys(params Key[] keys) => widget.Has(new Shortcut(keys));

        /// <summary>Lets these keys press it, and shows the first on a cap beneath it.</summary>
        public T KeysWithCap(params Key[] keys)
        {
            float lean = ElementOf(widget).Height * Metrics.Lean;
            return widget.Keys(keys).Capped(keys, Place.Bottom(-lean / 2, -Kit.KeyCapHeight - 4));
        }

        /// <summary>Makes no click of its own: for a control whose game code plays one.</summary>
        public T Silent() => widget.Set(self => self.Object.Require<ClickSound>().IsEnabled = false);

        internal T Capped(Key[] keys, Place place) =>
            keys is [var first, ..] ? widget.Set(self => self.Object.AddChild(Kit.KeyCap(place, first))) : widget;
    }

    extension<T>(T control)
        where T : Control
    {
        /// <summary>The keyboard's focus starts here, so Enter presses it.</summary>
        public T FocusedFirst(int priority = 1) => control.Set(self => self.FocusPriority = priority);

        /// <summary>The arrow keys pass it by.</summary>
        public T Unfocusable() => control.Set(self => self.IsFocusable = false);

        /// <summary>Acts as soon as it is touched, where a click would come too late.</summary>
        public T OnPress(Action action) => control.Set(self => self.PressChanged += isDown =>
        {
            if (isDown)
            {
                action();
            }
        });

        public T Disabled() => control.Set(self => self.IsInteractable = false);
    }

    extension<T>(T button)
        where T : Button
    {
        public T OnClick(Action action) => button.Set(self => self.Clicked += action);

        /// <summary>Escape and the gamepad's B press it.</summary>
        public T GoesBack() => button.Keys(Key.Escape, Key.PadB);
    }

    extension(Label label)
    {
        /// <summary>Gives it the shadow that text needs when it has no plate behind it.</summary>
        public Label Shadowed() => label.Set(self => self.Shadow = Palette.Ink.Fade(0.7f));

        /// <summary>Breaks it into lines as wide as its place.</summary>
        public Label Wrapped() => label.Set(self => self.Wraps = true);

        public Label Aligned(Alignment alignment) => label.Set(self => self.Alignment = alignment);
    }

    public static T Selected<T>(this T button)
        where T : KitButton => button.Set(self => self.IsSelected = true);

    /// <summary>A plain colour goes where the game's code can change it; a gradient lies under that.</summary>
    public static T Coloured<T>(this T graphic, Tint tint)
        where T : Graphic
    {
        (graphic.Color, graphic.Tint) = tint.From == tint.To ? (tint.From, Color.White) : (Color.White, tint);
        return graphic;
    }

    private static Element ElementOf(ISceneMember widget) => (Element)widget.Object;
}
