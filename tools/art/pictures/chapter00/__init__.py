"""Chapter 0: the store room and the passage to the station."""

from . import box, corner, eye, items, passage, store_room


def pictures():
    for module in box, corner, eye, items, passage, store_room:
        yield from module.pictures()
