namespace Game.UI;

public sealed partial class TutorialController
{
    public enum ActivationModes
    {
        Auto,

        /// <summary>Once either target is active.</summary>
        TargetEnabled,

        /// <summary>Only through <see cref="ShowMessage"/>; closing it deactivates its target.</summary>
        Manual,
    }

    public enum Sides
    {
        Right,
        Left,
        Top,
        Bottom,

        /// <summary>In the middle of the screen, without an arrow or a cut-out.</summary>
        None,
    }

    public sealed class Message
    {
        /// <summary>The tag of the text, which also names the message.</summary>
        public string messageTag = "";

        public ActivationModes activationMode;
        public UiRect? target;
        public UiRect? target2;

        /// <summary>In seconds of game time.</summary>
        public float delay;

        /// <summary>A height of 0 beside a width fits the panel to its text.</summary>
        public Vector2 messageSize;

        /// <summary>Slides the panel along the target's side; 0.5 centres it.</summary>
        public float messageOffset = 0.5f;

        public Sides messageSide;

        internal string? id;

        internal bool IsDue => activationMode == ActivationModes.Auto
            || (activationMode == ActivationModes.TargetEnabled && (IsShown(target) || IsShown(target2)));

        internal UiRect? PointedAt => messageSide == Sides.None ? null : target.OrNull();

        /// <summary>From the target to the panel.</summary>
        internal Vector2 Direction => messageSide switch
        {
            Sides.Right => Vector2.UnitX,
            Sides.Left => -Vector2.UnitX,
            Sides.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };

        private static bool IsShown(UiRect? element) => element.IsAlive() && element.Object.IsLive;
    }
}
