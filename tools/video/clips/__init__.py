"""One module per set of videos. Each has clips(), which yields (resource path, Clip) pairs."""
