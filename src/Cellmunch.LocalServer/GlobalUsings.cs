global using System.Text.Json.Nodes;
global using Cellmunch.LocalServer.Content;
global using Cellmunch.LocalServer.Http;
global using Cellmunch.LocalServer.Players;
global using Cellmunch.LocalServer.Storage;
