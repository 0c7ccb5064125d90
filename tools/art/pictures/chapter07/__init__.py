"""Chapter 7: the station, the last train and the dawn."""

from . import dawn, items, people, signal_room, station


def pictures():
    for module in dawn, items, people, signal_room, station:
        yield from module.pictures()
