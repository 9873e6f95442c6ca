global using Galewing.Engine.Kits;
global using Xunit;
