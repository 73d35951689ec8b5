// TODO(core): remove once every feature folder holds a type; until then this keeps the global usings valid.
namespace Brasko.Services { public static class Feature_Services; }
namespace Brasko.Game.Content { public static class Feature_Content; }
namespace Brasko.Game.Core { public static class Feature_Core; }
namespace Brasko.Game.Decoration { public static class Feature_Decoration; }
namespace Brasko.Game.Kitchen { public static class Feature_Kitchen; }
namespace Brasko.Game.Map { public static class Feature_Map; }
namespace Brasko.Game.Online { public static class Feature_Online; }
namespace Brasko.Game.Play { public static class Feature_Play; }
namespace Brasko.Game.Rewards { public static class Feature_Rewards; }
namespace Brasko.Game.Shop { public static class Feature_Shop; }
namespace Brasko.Game.Telemetry { public static class Feature_Telemetry; }
namespace Brasko.Game.UI { public static class Feature_UI; }
namespace Brasko.Game.Upgrades { public static class Feature_Upgrades; }
