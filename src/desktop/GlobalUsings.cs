global using Galewing.Desktop;
global using Galewing.Desktop.Kits;
global using Galewing.Desktop.Rendering;
