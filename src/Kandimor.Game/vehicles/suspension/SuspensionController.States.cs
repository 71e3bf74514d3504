/*
 * The states that a suspension controller moves through: disabled while the height is fixed,
 * enabled once it is adjustable, and selected while the shared selection holds its id. Enter
 * disposes the old state before it begins the new one, so each state registers its handlers in
 * Begin and takes them off in Dispose. A state may hand over to the next from inside its own
 * Begin.
 */
namespace Game.Vehicles;

public sealed partial class SuspensionController
{
    private abstract class State(SuspensionController controller)
    {
        protected readonly SuspensionController _controller = controller;

        protected WheelsBehavior Wheels => _controller._wheelsBehavior;

        /// <summary>
        /// Overrides call this first: a handover later in Begin disposes the state, and a
        /// subscription made after that would stay on a dead state.
        /// </summary>
        public virtual void Begin() => Wheels.HasAdjustableHeightChanged += OnAdjustableChanged;

        public virtual void Dispose() => Wheels.HasAdjustableHeightChanged -= OnAdjustableChanged;

        protected virtual void OnAdjustableChanged(bool adjustable)
        {
            if (!adjustable)
                _controller.Enter(new DisabledState(_controller));
        }
    }

    /// <summary>The suspension is fixed.</summary>
    private sealed class DisabledState(SuspensionController controller) : State(controller)
    {
        public override void Begin()
        {
            base.Begin();
            // The event reports only changes, so a height that is already adjustable has to be
            // checked for here.
            OnAdjustableChanged(Wheels.AdjustableHeight);
        }

        protected override void OnAdjustableChanged(bool adjustable)
        {
            if (adjustable)
                _controller.Enter(new EnabledState(_controller));
        }
    }

    /// <summary>Listed, and waiting to be selected.</summary>
    private sealed class EnabledState(SuspensionController controller) : State(controller)
    {
        public override void Begin()
        {
            base.Begin();
            // Registered before the id is listed, so that a watcher's immediate selection is
            // heard; the state may then have been replaced by the time Add returns.
            _controller._selectedController.Changed?.Register(OnSelected);
            _controller._controllers.Add(_controller._controllerId);

            // Whoever watches the list may have selected this controller already.
            if (_controller._state == this)
                OnSelected(_controller._selectedController.Value);
        }

        public override void Dispose()
        {
            base.Dispose();
            _controller._selectedController.Changed?.Unregister(OnSelected);
            // Selecting also ends this state, so a selected controller is off the list until it
            // returns to this state.
            _controller._controllers.Remove(_controller._controllerId);
        }

        private void OnSelected(string id)
        {
            if (id == _controller._controllerId)
                _controller.Enter(new SelectedState(_controller));
        }
    }

    /// <summary>Bound to the sliders.</summary>
    private sealed class SelectedState(SuspensionController controller) : State(controller)
    {
        private bool HasRearWheel => Wheels.Wheels.Length > 1;

        public override void Begin()
        {
            base.Begin();
            // The sliders are filled before the handlers are registered, so these writes do not
            // come back as height changes. A reading of 0.25 puts the slider at 0.75.
            _controller._frontHeight.Value = 1f - Wheels.GetSuspensionHeight(0);
            _controller._rearHeight.Value = HasRearWheel ? 1f - Wheels.GetSuspensionHeight(1) : 0f;
            _controller._frontHeight.Changed?.Register(SetFront);
            if (HasRearWheel)
                _controller._rearHeight.Changed?.Register(SetRear);
            _controller._selectedController.Changed?.Register(OnSelected);
        }

        public override void Dispose()
        {
            base.Dispose();
            _controller._frontHeight.Changed?.Unregister(SetFront);
            _controller._rearHeight.Changed?.Unregister(SetRear);
            // Must come before the selection is cleared, or the clearing would call OnSelected and
            // enter another state in the middle of this disposal.
            _controller._selectedController.Changed?.Unregister(OnSelected);

            // Clearing another controller's selection, even for a moment, would unbind that one too.
            if (_controller.IsSelected)
                _controller._selectedController.Value = "";
        }

        private void SetFront(float height) => SetHeight(height, 0);

        private void SetRear(float height) => SetHeight(height, 1);

        /// <summary>The next vehicle may hear of its selection first, and move the sliders to its own heights.</summary>
        private void SetHeight(float height, int wheel)
        {
            if (_controller.IsSelected)
                Wheels.SetSuspensionHeight(height, wheel, teleportWheel: false);
        }

        private void OnSelected(string id)
        {
            // Covers both an empty selection and another controller's id; Dispose then leaves the
            // new selection alone.
            if (id != _controller._controllerId)
                _controller.Enter(new EnabledState(_controller));
        }
    }
}
