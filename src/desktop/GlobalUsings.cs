global using Galewing.Engine.Kits;
global using Galewing.Game.Core;
