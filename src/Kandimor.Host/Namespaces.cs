namespace Kandimor.Host.Numerics { public static class N1; }
namespace Kandimor.Host.Scenes { public static class N2; }
namespace Kandimor.Host.Variables { public static class N3; }
