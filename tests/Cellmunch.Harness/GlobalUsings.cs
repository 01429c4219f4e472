global using System.Numerics;
global using Cellmunch.Engine;
global using Cellmunch.Engine.Hosting.Headless;
global using Cellmunch.Engine.Scene;
global using Cellmunch.Engine.Widgets;
