global using Galewing.Game.Core;
