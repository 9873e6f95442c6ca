global using Galewing.Workbench;
