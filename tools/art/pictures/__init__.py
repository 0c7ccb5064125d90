"""One module per set of pictures. Each has pictures(), which yields (resource path, Canvas) pairs."""
