namespace Vorlanix.Kandimor.Vehicles;

/// <summary>A checklist for preparing a new vehicle; it does nothing in play.</summary>
public sealed class VehicleWizard : Component
{
    public List<Todo> Todos { get; set; } = [];

    /// <summary>One task, with up to three assets that it concerns.</summary>
    public sealed class Todo
    {
        private static readonly Color DoneColor = Color.Rgb(0x55E096);
        private static readonly Color OpenColor = Color.Rgb(0xFF4D5E);

        public bool done;
        public string description = "";
        public Asset? asset1;
        public Asset? asset2;
        public Asset? asset3;

        public Color Color => done ? DoneColor : OpenColor;

        /// <summary>How many asset slots to offer: each shows once the one before it is filled.</summary>
        public int ShownSlots => asset1 is null ? 1 : asset2 is null ? 2 : 3;
    }
}
