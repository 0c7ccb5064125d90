"""Chapter 6: flat 9C."""

from . import bedroom, cupboard, items, memories, room, waking, washroom


def pictures():
    for module in bedroom, cupboard, items, memories, room, waking, washroom:
        yield from module.pictures()
