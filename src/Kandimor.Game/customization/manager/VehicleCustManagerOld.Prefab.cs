using Inventory;

namespace Vehicles;

public partial class VehicleCustManagerOld
{
    /// <summary>An aesthetic group: one of its options shows while its conditions hold and its locations are free.</summary>
    public sealed class Prefab
    {
        /// <summary>Where its parts go; the vehicle's root when null.</summary>
        public SceneObject? _parent;

        public int _priority;
        public Condition[] _conditions = [];
        public string[] _locations = [];

        /// <summary>The options; a null one shows nothing.</summary>
        public Template?[] _prefabs = [];

        /// <summary>Something that must be fitted: a certain item, or a motor of at least a certain volume.</summary>
        public sealed class Condition
        {
            public Types type;
            public Item? _item;
            public int _minSize;

            public enum Types
            {
                Item,
                MotorSize,
            }

            public bool HoldsFor(IEnumerable<ItemInstance> items) => type == Types.Item
                ? _item is not null && Utils.FindItems(items, [_item.ID]).Length > 0
                : IsBigEnough(items.ItemsOf<MotorItem>().FirstOrDefault());

            internal bool IsBigEnough(Item? item) => item is MotorItem motor && motor.volume >= _minSize;
        }

        /// <summary>Whether a condition names the item before any names another.</summary>
        internal bool Concerns(Item item)
        {
            foreach (var condition in _conditions)
            {
                if (condition.type == Condition.Types.Item)
                    return condition._item == item;
                if (condition.IsBigEnough(item))
                    return true;
            }
            return false;
        }
    }
}
