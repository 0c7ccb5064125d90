"""Chapter 4: Old Yu's flat and what is on his cassette."""

from . import cab, items, living_room, news, television, work_room


def pictures():
    for module in cab, items, living_room, news, television, work_room:
        yield from module.pictures()
