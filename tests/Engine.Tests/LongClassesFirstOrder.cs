// The classes that take longest start first (see LongClassesFirst).
[assembly: TestCollectionOrderer("PancakeDays.Tests.LongClassesFirst", "PancakeDays.Engine.Tests")]
