"""One module per family of sounds. Each has clips(), which yields (resource path, function that makes it, loudness)."""
