global using System.Numerics;
global using Cellmunch.Engine;
global using Cellmunch.Engine.Graphics;
global using Cellmunch.Engine.Inputs;
global using Cellmunch.Engine.Scene;
