global using System.Numerics;
global using Qor.Engine.Diagnostics;
global using Qor.Engine.Hosting;
global using Qor.Engine.Input;
global using Qor.Engine.Rendering;
global using Qor.Engine.Storage;
global using Raylib_cs;
global using Font = Qor.Engine.Rendering.Font;
