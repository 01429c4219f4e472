global using System.Text.Json.Nodes;
global using Cellmunch.LocalServer.Staging;
