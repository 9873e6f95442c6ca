global using Galewing.Engine.Kits;
global using Galewing.Game.Core;
global using R3;
global using Xunit;
