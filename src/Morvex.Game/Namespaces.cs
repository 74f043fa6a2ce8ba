// Lets GlobalUsings.cs import areas that hold no type yet.
#pragma warning disable IDE0161
namespace Qor.Morvex.Actions { }
namespace Qor.Morvex.AI { }
namespace Qor.Morvex.Board { }
namespace Qor.Morvex.Cameras { }
namespace Qor.Morvex.Multiplayer { }
namespace Qor.Morvex.Rules { }
namespace Qor.Morvex.Scenes { }
namespace Qor.Morvex.Services { }
namespace Qor.Morvex.Theme { }
namespace Qor.Morvex.UI { }
namespace Qor.UI { }
