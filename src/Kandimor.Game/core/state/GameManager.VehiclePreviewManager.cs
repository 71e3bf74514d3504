using Game.Utils;
using Inventory;
using Vorlanix.Kandimor.Vehicles;

namespace Game;

public static partial class GameManager
{
    /// <summary>Photographs any player's vehicle from its id, items and record, one request at a time.</summary>
    public sealed class VehiclePreviewManager : Component
    {
        private static readonly Int2 DefaultSize = new(330, 128);
        private static readonly Vector3 INST_POS = new(0, -1000, 0);

        private static VehiclePreviewManager? m_instance;

        private readonly RenderTexture defaultRendTex = new(DefaultSize.X, DefaultSize.Y);
        private SceneCamera? camera;
        private SceneObject? _vehicle;
        private int givenTicket;
        private int currentTicket;

        public static VehiclePreviewManager instance => m_instance = m_instance.OrNull() ?? Create();

        /// <summary>Returns the texture at once; by the callback it is filled, or untouched after a failure.</summary>
        public Texture GetPreview(
            string playerId,
            string vehicleId,
            string customization,
            IEnumerable<ItemInstance> inventory,
            Texture? texture = null,
            Action? onComplete = null)
        {
            texture ??= new Texture(DefaultSize.X, DefaultSize.Y);
            StartRoutine(Serve(new Job(texture, playerId, vehicleId, customization, [.. inventory]), givenTicket++, onComplete));
            return texture;
        }

        private static VehiclePreviewManager Create()
        {
            var manager = new VehiclePreviewManager();
            new SceneObject("vehicle_preview_manager").With(manager).At(INST_POS).MakePersistent();
            return manager;
        }

        private IEnumerator<Wait> Serve(Job job, int ticket, Action? onComplete)
        {
            while (currentTicket < ticket)
                yield return Wait.NextFrame;

            // As a routine of its own, a job that fails is logged and ends without holding up the queue.
            yield return Wait.For(StartRoutine(Photograph(job)));
            _vehicle?.Destroy();
            yield return Wait.NextFrame;

            currentTicket++;
            onComplete?.Invoke();
        }

        private IEnumerator<Wait> Photograph(Job job)
        {
            var vehicle = _vehicle = PreviewStudio.BuildVehicle(Object, job.vehicleId);
            PreviewStudio.Dress(vehicle, job.playerId, job.inventory, job.customization);
            VehicleUtils.PositionVehicleOnFloor(vehicle, INST_POS);
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;

            camera ??= PreviewStudio.AddCamera(Object, "camera", defaultRendTex);

            // Sprite bounds ignore scale, so a large tyre reaches below them; the floor keeps it in the picture.
            PreviewStudio.Focus(camera, UtilMethods.GetBounds(vehicle, includeInactive: false).Including(INST_POS), job.texture);
            yield return Wait.For(PreviewStudio.AwaitLivery(vehicle));
            Capture(camera, job.texture);
        }

        private void Capture(SceneCamera lens, Texture picture)
        {
            var size = new Int2(picture.Width, picture.Height);
            var temporary = size == DefaultSize ? null : new RenderTexture(size.X, size.Y);
            lens.Target = temporary ?? defaultRendTex;
            PreviewStudio.Capture(lens, picture);
            temporary?.Release();
        }

        private sealed record Job(
            Texture texture, string playerId, string vehicleId, string customization, ItemInstance[] inventory);
    }
}
