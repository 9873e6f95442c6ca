global using Galewing.Engine.Kits;
