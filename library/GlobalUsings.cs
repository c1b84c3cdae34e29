global using Loftwick.Library.Inspector;
