global using Cellmunch.Engine;
global using Cellmunch.Engine.Device;
global using Cellmunch.Engine.Hosting;
global using Cellmunch.Engine.Storage;
global using Cellmunch.Game.Flow.Config;
