"""Side story 1: the ninth floor in 2004."""

from . import close_ups, landing


def pictures():
    for module in close_ups, landing:
        yield from module.pictures()
