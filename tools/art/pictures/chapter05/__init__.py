"""Chapter 5: the management office and the room behind it."""

from . import back_room, items, office, roll_call


def pictures():
    for module in back_room, items, office, roll_call:
        yield from module.pictures()
