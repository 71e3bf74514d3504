/*
 * Groups the workshop screen's widgets by menu, variation selector, cart and rim labels, so that
 * the other methods of UIVehicleCust can reach them by name. The widget fields start as null and
 * are used without a check, so they must be assigned before the screen opens a category.
 */
using Game.UI;

namespace UI;

public sealed partial class UIVehicleCust
{
    internal class MenuBase
    {
        public Graphic buttonBackground = null!;
        public SceneObject menuRoot = null!;
    }

    internal class GenericInventoryMenu : MenuBase
    {
        /// <summary>
        /// One item for each wheel, in wheel order; the rim and the tyre menu both fix its length
        /// to the wheel count.
        /// </summary>
        public UIInventoryArea wheelsInventory = null!;
        public UIInventoryArea mainInventory = null!;
    }

    internal sealed class AestheticInventoryMenu : GenericInventoryMenu
    {
        /// <summary>The performance parts that come in several looks.</summary>
        public UIInventoryArea perfInventory = null!;
    }

    internal sealed class ColorsMenu : MenuBase
    {
        /// <summary>
        /// Runs from 0 to 1, scaled by HueDegrees.
        /// </summary>
        public Slider hueSlider = null!;
        public Slider saturationSlider = null!;
        public Slider lightnessSlider = null!;
        public Graphic saturationImage = null!;
        public Graphic saturationImageFront = null!;
        public Graphic lightnessImage = null!;

        /// <summary>Holds nothing but the palette's buttons.</summary>
        public SceneObject selectedColors = null!;

        /// <summary>
        /// Takes turns with the palette: active when the selected slot's preset is not Default.
        /// </summary>
        public SceneObject opacity = null!;
        public RoundSlider opacityRoundSlider = null!;
    }

    internal sealed class DecalsMenu : MenuBase
    {
        public UIInventoryArea inventory = null!;
    }

    internal sealed class VariationSelection
    {
        public SceneObject root = null!;
        public Label text = null!;
        public Button previous = null!;
        public Button next = null!;
    }

    internal sealed class CartSettings
    {
        public Label priceText = null!;
        public Button buyButton = null!;
    }

    internal sealed class RimsSizesUI
    {
        public RimSizeUI frontRim = new();
        /// <summary>
        /// Its root is active only when the vehicle has more than one wheel.
        /// </summary>
        public RimSizeUI rearRim = new();
    }

    internal sealed class RimSizeUI
    {
        public SceneObject root = null!;
        public Label text = null!;
    }
}
